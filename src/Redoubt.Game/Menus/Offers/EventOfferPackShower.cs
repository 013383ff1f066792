/*
 * On start, goes through the event packs in list order and shows at most one whose range holds the
 * last milestone achieved, recording the range's end so that it is not offered again.
 */
namespace Redoubt.Game;

/// <summary>Offers each event pack once, when the milestones reached fall into its range.</summary>
public sealed class EventOfferPackShower : Component
{
    protected override void WhenStarted()
    {
        if (!LiveOpsDataManager.Instance.Required().data.OfferPack) return;
        var saved = SavedEvent.Record;
        if (SavedEvent.Stars >= StarRating.Best || saved.PackPurchased || saved.TryCount == 0) return;

        foreach (var pack in OfferpackSO.Instance.EventPacks.packs)
        {
            // Conditions count from 1 and saved milestones from 0: 3 and 5 stand for milestones 2
            // to 4, both included.
            var (first, last) = (pack.conditions[0].season - 1, pack.conditions[0].level - 1);
            if (saved.LastOfferPackMilestone >= last || saved.lastMilestoneAchieved < first || saved.lastMilestoneAchieved > last)
                continue;
            saved.LastOfferPackMilestone = last;
            Pack.Instance.Required().Show(pack);
            GameStateManager.Save();
            return;
        }
    }
}
