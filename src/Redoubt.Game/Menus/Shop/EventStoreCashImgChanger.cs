namespace Redoubt.Game;

/// <summary>In a live event, turns the pictures directly under a gold pack into the event's money.</summary>
public sealed class EventStoreCashImgChanger : Component
{
    public required Sprite _eventCash { get; init; }

    protected override void WhenCreated()
    {
        if (!PlayMode.IsEvent
            || !Owner.Name.Contains(ProductIds.GoldPack, StringComparison.Ordinal)) return;
        foreach (var child in Owner.Children) child.Get<Image>()?.Sprite = _eventCash;
    }
}
