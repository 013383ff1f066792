using System.Collections.Concurrent;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Redoubt.Desktop;

/// <summary>SVG files parsed once into pictures that any thread may play back.</summary>
public sealed class SvgLibrary : IDisposable
{
    private readonly ConcurrentDictionary<string, Lazy<Drawing?>> drawings = new();
    private Thread? preloader;
    private volatile bool closing;

    /// <summary>Begins to parse some sprites side by side. The first that a process parses take half a second.</summary>
    public void Preload(IEnumerable<string> names)
    {
        foreach (var path in names.Select(name => Content.PathOf($"art/{name}.svg"))) Task.Run(() => DrawingOf(path));
    }

    /// <summary>Parses all art in the background, so that none causes a stutter when it first shows.</summary>
    public void PreloadAll()
    {
        var paths = Content.List("art", ".svg").Select(Content.PathOf).ToList();
        preloader = new Thread(() =>
        {
            foreach (var path in paths.TakeWhile(_ => !closing)) DrawingOf(path);
        })
        { Name = "Art preloader", IsBackground = true, Priority = ThreadPriority.BelowNormal };
        preloader.Start();
    }

    /// <summary>Paints a sprite in its art units. A broken file is logged once and paints nothing.</summary>
    public void Paint(VectorSprite sprite, SKCanvas canvas)
    {
        if (DrawingOf(sprite.Path) is not var (picture, frame)) return;
        canvas.Scale(sprite.Size.X / frame.Width, sprite.Size.Y / frame.Height);
        canvas.DrawPicture(picture);
    }

    public void Dispose()
    {
        closing = true;
        preloader?.Join();
    }

    private Drawing? DrawingOf(string path) => drawings.GetOrAdd(path, file => new Lazy<Drawing?>(() => Parse(file))).Value;

    private static Drawing? Parse(string path)
    {
        try
        {
            using var svg = new SKSvg();
            var parsed = svg.Load(path) ?? throw new FormatException("it holds no drawing");

            // Recorded afresh with a spatial index, a tile plays only what touches it, and the bulky document can go.
            using var recorder = new SKPictureRecorder();
            parsed.Playback(recorder.BeginRecording(parsed.CullRect, useRTree: true));
            return new Drawing(recorder.EndRecording(), parsed.CullRect.Size);
        }
        catch (Exception e)
        {
            Log.Exception(new InvalidDataException($"{path}:{(e as XmlException)?.LineNumber ?? 1}: {e.Message}"));
            return null;
        }
    }

    /// <param name="Frame">The document's size; an indexed picture's own bounds shrink to what is drawn.</param>
    private sealed record Drawing(SKPicture Picture, SKSize Frame);
}
