namespace Redoubt.Dev;

/// <summary>The frame count of a romp, and the last things that were done in it.</summary>
internal sealed class Diary
{
    private const int Length = 30;

    private readonly Queue<string> entries = [];

    public int Frame { get; set; }

    public int Actions { get; private set; }

    public void Write(string action)
    {
        Actions++;
        if (entries.Count == Length) entries.Dequeue();
        entries.Enqueue($"{Frame,9}  {action}");
    }

    public override string ToString() => string.Join('\n', entries);
}
