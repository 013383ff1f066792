namespace Redoubt.Dev;

/// <summary>Sprites and clips that nothing uses, and sprites that the code names but nobody drew.</summary>
internal sealed class AssetsCheck : IContentCheck
{
    public IEnumerable<string> Problems(Usage usage)
    {
        var sprites = Content.List("art", ".svg").Select(file => file["art/".Length..^".svg".Length]).ToList();
        var folders = sprites.Select(FolderOf).ToHashSet();
        var inline = InlineSprites.Names.Values.ToHashSet();

        // A literal that ends in a separator is the start of a name that is put together at run time.
        var named = usage.Literals.Where(
            text => text.Contains('/') && folders.Contains(FolderOf(text)) && char.IsLetterOrDigit(text[^1]));
        return
        [
            .. named.Concat(inline).Where(name => !sprites.Exists(sprite => sprite.StartsWith(name, StringComparison.Ordinal)))
                .Select(name => $"Missing sprite '{name}'"),
            .. sprites.Where(name => !usage.Mentions(name) && !inline.Contains(name)).Select(name => $"Unused sprite '{name}'"),
            .. Clips.Names.Where(name => !usage.Mentions(name)).Select(name => $"Unused clip '{name}'"),
        ];
    }

    private static string FolderOf(string sprite) => sprite.Split('/')[0];
}
