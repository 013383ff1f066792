namespace Redoubt.Game;

/// <summary>Branch suffixes: "_" and a letter from "b" to "z" at the end of a name.</summary>
public static class RemoteConfigUtils
{
    private const int SuffixLength = 2;

    public static bool HasBranch(string name) => name is [.., '_', >= 'b' and <= 'z'];

    public static string GetBranch(string name) => HasBranch(name) ? name[^SuffixLength..] : "";

    public static string RemoveBranch(string name) => HasBranch(name) ? name[..^SuffixLength] : name;
}
