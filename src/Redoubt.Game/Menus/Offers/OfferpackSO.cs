namespace Redoubt.Game;

/// <summary>Every offer pack: one set per packs branch for the campaign, and one for live events.</summary>
public sealed class OfferpackSO : IValidated
{
    public const string ResourceName = "OfferpackConfig";

    public static OfferpackSO Instance => Resources.Load<OfferpackSO>(ResourceName);

    /// <summary>The first pack of each set is the starter pack.</summary>
    public required List<PacksSO> packs { get; set; }

    /// <summary>The branch suffix that chooses each set of <see cref="packs"/>.</summary>
    public required List<string> branches { get; set; }

    public required PacksSO EventPacks { get; set; }

    public PacksSO getBranchPack() => packs[Math.Max(0, branches.IndexOf(GameFirebaseRemoteConfig.GetPacksBranch()))];

    public PacksSO.PackData? getPackIndex(string id) => getBranchPack().Find(id);

    public IEnumerable<Problem> Validate()
    {
        if (packs.Count == 0 || packs.Count != branches.Count)
            yield return new(nameof(branches), "each pack set needs one branch");
        foreach (var (index, set) in packs.Index())
        {
            if (set.packs[0].id != ProductIds.StarterPack)
                yield return new(nameof(packs), "a set begins with the starter pack", index);
        }
    }
}
