namespace Redoubt.Game;

/// <summary>The marker that uses the selected extra power on its target.</summary>
public sealed class ExtraPowerPointer : TargetMarker
{
    public required SpriteView mySpriteRendererIcon { get; init; }

    public void Init(SceneObject target, Sprite? iconSprite)
    {
        Mark(target);
        mySpriteRendererIcon.Sprite = iconSprite;
    }

    public override void Act()
    {
        if (IsDeliberateTap && Target is { IsActiveInHierarchy: true } target) ExtraPowerPrefabBase.ActiveExtraPower?.Act(target);
    }
}
