namespace Redoubt.Dev;

/// <summary>What a player would find wrong with the screen that is showing.</summary>
internal static class ScreenCheck
{
    public static IEnumerable<string> Problems()
    {
        Stage.Draw(new DrawList());
        return SceneDirector.FindAll<Label>().Where(label => label is { IsRunning: true, Overflows: true })
            .Select(label => $"The text of '{label.Owner.Path}' is far too long for its box");
    }
}
