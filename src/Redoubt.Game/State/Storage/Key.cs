using System.Text.Json;
using System.Text.Json.Serialization;

namespace Redoubt.Game;

/// <summary>The key and IV of the state file: those of the key file if there is one, else the built-in pair.</summary>
public static partial class Key
{
    private const string _fileName = "//Key";

    /// <summary>A key file holds under 300 bytes; a larger one, or one that is no plain file, is not read.</summary>
    private const long MostBytes = 4096;

    private static Info? _info;

    private static byte[] _constantKey => Convert.FromHexString(Settings.Current.Cipher.Key);

    private static byte[] _constantIV => Convert.FromHexString(Settings.Current.Cipher.IV);

    private static string FilePath => App.DataFolder + _fileName;

    /// <exception cref="FileUnavailableException">
    /// The key file is there but cannot be read for now. The built-in key would not open what the key file's key wrote, and
    /// what it fails to open would be taken for damage.
    /// </exception>
    public static void GetKey(out byte[] key, out byte[] iv)
    {
        if (_info is null && File.Exists(FilePath)) LoadKey();
        _info ??= new Info([.. _constantKey], [.. _constantIV]);
        (key, iv) = ([.. _info.Key], [.. _info.IV]);
    }

    /// <summary>A key file whose bytes cannot be used is reported and left as it is.</summary>
    /// <exception cref="FileUnavailableException"><inheritdoc cref="GetKey" path="/exception"/></exception>
    public static void LoadKey()
    {
        try
        {
            // Through a link to the file it names. A pipe or a device there is no key, and is never waited on.
            var json = Encryption.Decrypt(SafeFile.Read(SafeFile.Target(FilePath), MostBytes), _constantKey, _constantIV);
            _info = JsonSerializer.Deserialize(json, KeyRecords.Default.Info) is { Key.Count: 16 or 24 or 32, IV.Count: 16 } info
                ? info
                : throw new JsonException("It holds no AES key and IV.");
        }
        catch (Exception failure) when (ReadFailure.IsBadInput(failure) && !PassingFailure.IsPassing(failure))
        {
            Log.Error($"The key file cannot be read; using the built-in key: {failure.Message}");
        }
    }

    /// <summary>The key file's record. Lists, because the file has numbers where JSON would have a byte array as text.</summary>
    public sealed record Info(List<byte> Key, List<byte> IV);

    [JsonSerializable(typeof(Info))]
    private sealed partial class KeyRecords : JsonSerializerContext;
}
