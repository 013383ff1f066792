using System.Runtime.InteropServices;

namespace Redoubt.Desktop;

/// <summary>Works a material into premultiplied pixels, so that drawing needs no shader of its own and stays one batch.</summary>
public static class Recolouring
{
    /// <summary>How far green and blue must outweigh red before a colour starts to warm; steel stays below it.</summary>
    private const float CoolThreshold = 0.15f;

    private static Vector3 Luminance => new(0.299f, 0.587f, 0.114f);

    public static void Apply(Material material, Span<uint> pixels)
    {
        if (material is Material.Default or Material.Additive) return;

        var bytes = MemoryMarshal.AsBytes(pixels);
        for (var i = 0; i < bytes.Length; i += 4)
        {
            var alpha = new Vector3(bytes[i + 3]);
            var rgb = new Vector3(bytes[i], bytes[i + 1], bytes[i + 2]);
            rgb = Vector3.Min(alpha, material switch
            {
                Material.Greyscale => new Vector3(Vector3.Dot(rgb, Luminance)),
                Material.Warmed => Warm(rgb),
                _ => alpha,
            });
            (bytes[i], bytes[i + 1], bytes[i + 2]) = ((byte)rgb.X, (byte)rgb.Y, (byte)rgb.Z);
        }
    }

    private static Vector3 Warm(Vector3 rgb)
    {
        var (low, high) = (rgb.X, MathF.Max(rgb.Y, rgb.Z));
        if (high <= low) return rgb;
        var coolness = (MathF.Min(rgb.Y, rgb.Z) - low) / high;
        var rust = new Vector3(high * 1.2f, float.Lerp(low, high, 0.35f), low);
        return Vector3.Lerp(rgb, rust, Math.Clamp(coolness / CoolThreshold - 1, 0, 1));
    }
}
