using System.Collections.Concurrent;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Redoubt.Desktop;

/// <summary>SVG files parsed once into pictures that any thread may play back.</summary>
public sealed class SvgLibrary : IDisposable
{
    private readonly ConcurrentDictionary<string, Lazy<SKPicture?>> pictures = new();
    private Thread? preloader;
    private volatile bool closing;

    /// <summary>Parses all art in the background: the first file takes long to compile the parser, and later ones would stutter.</summary>
    public void Preload()
    {
        var paths = Content.List("art", ".svg").Select(Content.PathOf).ToList();
        preloader = new Thread(() =>
        {
            foreach (var path in paths.TakeWhile(_ => !closing)) PictureOf(path);
        })
        { Name = "Art preloader", IsBackground = true, Priority = ThreadPriority.BelowNormal };
        preloader.Start();
    }

    /// <summary>Paints a sprite in its art units. A broken file is logged once and paints nothing.</summary>
    public void Paint(VectorSprite sprite, SKCanvas canvas)
    {
        if (PictureOf(sprite.Path) is not { } picture) return;
        canvas.Scale(sprite.Size.X / picture.CullRect.Width, sprite.Size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    public void Dispose()
    {
        closing = true;
        preloader?.Join();
    }

    private SKPicture? PictureOf(string path) => pictures.GetOrAdd(path, file => new Lazy<SKPicture?>(() => Parse(file))).Value;

    private static SKPicture? Parse(string path)
    {
        try
        {
            using var svg = new SKSvg();
            var parsed = svg.Load(path) ?? throw new FormatException("it holds no drawing");

            // The document owns its picture and is many times larger; a recording of it lets the document go.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
            return recorder.EndRecording();
        }
        catch (Exception e)
        {
            Log.Exception(new InvalidDataException($"{path}:{(e as XmlException)?.LineNumber ?? 1}: {e.Message}"));
            return null;
        }
    }
}
