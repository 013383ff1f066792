using System.Security.Cryptography;
using System.Text;

namespace Redoubt.Game;

/// <summary>UTF-8 text to and from bare AES-CBC cipher text with PKCS#7 padding.</summary>
public static class Encryption
{
    private const char ByteOrderMark = '\uFEFF';

    public static byte[] Encrypt(string text, byte[] key, byte[] iv)
    {
        using var aes = Create(key);
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(text), iv);
    }

    /// <exception cref="CryptographicException">The bytes are damaged, or were enciphered with another key.</exception>
    public static string Decrypt(byte[] cipherText, byte[] key, byte[] iv)
    {
        if (cipherText.Length == 0 || key.Length == 0 || iv.Length == 0) return "";
        FirebaseManager.LogToCrashlytics($"key: {key.Length}, IV: {iv.Length}");
        using var aes = Create(key);
        return Encoding.UTF8.GetString(aes.DecryptCbc(cipherText, iv)).TrimStart(ByteOrderMark);
    }

    private static Aes Create(byte[] key)
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
