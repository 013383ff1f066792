/*
 * Compares the player's campaign progress with the pack conditions on start and opens the offer
 * dialog on a match. Until the starter pack is owned, only that pack is considered; afterwards,
 * only the rest of the set. OfferOnce records and saves a key before it calls showPack, so the
 * same key is not offered twice.
 */
namespace Redoubt.Game;

/// <summary>
/// Makes the campaign's offers when the main menu starts, each once, as the player's progress meets its conditions.
/// </summary>
public sealed class StarterPackShower : Component
{
    private const string BranchWithoutOffers = "_d";

    private PacksSO? mPack;

    public static StarterPackShower? Instance { get => field.OrNull(); private set; }

    public required Pack go { get; init; }

    private static GameState State => GameStateManager.State;

    private static bool OwnsStarterPack => State.purchasedPacks.Contains(ProductIds.StarterPack);

    public void showPack(int index)
    {
        // The shop sells it too, so it may be owned before the hangar tutorial gets to offer it.
        if (index == 0 && OwnsStarterPack) return;
        if (mPack is not null && GameFirebaseRemoteConfig.GetPacksBranch() != BranchWithoutOffers) go.Show(mPack.packs[index]);
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        // Without a store controller this start only initialises the store; mPack stays null, and
        // showPack then shows nothing.
        if (!StorePanel.hasController)
        {
            StorePanel.Init();
            return;
        }

        mPack = OfferpackSO.Instance.getBranchPack();
        if (OwnsStarterPack) OfferOtherPacks(mPack);
        else OfferStarterPack(mPack.packs[0]);
    }

    /// <summary>
    /// Both counts must match exactly, so progress past the point no longer qualifies.
    /// Seasons.Count is compared first, which keeps season - 1 a valid index for seasons from 1 up.
    /// </summary>
    private static bool IsMet(SeasonLevel condition, int seasonIndex) =>
        State.Seasons.Count == condition.season && State.Seasons[seasonIndex].LevelStars.Count == condition.level;

    /// <summary>
    /// The key names the condition, such as 5s1 for five levels and one season, so this pack can be
    /// offered once per condition; the others are keyed by index alone.
    /// </summary>
    private void OfferStarterPack(PacksSO.PackData pack)
    {
        foreach (var condition in pack.conditions.Where(condition => IsMet(condition, 0)))
            OfferOnce(0, State.starterPackShowed, $"{condition.level}s{condition.season}");
    }

    private void OfferOtherPacks(PacksSO set)
    {
        for (var index = 1; index < set.packs.Count; index++)
        {
            if (set.packs[index].conditions.Any(condition => IsMet(condition, condition.season - 1)))
                OfferOnce(index, State.packsShowed, $"{index}");
        }
    }

    private void OfferOnce(int index, List<string> offersMade, string key)
    {
        if (offersMade.Contains(key)) return;
        offersMade.Add(key);
        GameStateManager.Save();
        showPack(index);
    }
}
