namespace Redoubt.Engine;

/// <summary>Shows one moving picture at a time. A clip is a template of sprites that animate themselves in a loop.</summary>
public sealed class ClipPlayer : Component
{
    private SceneObject? showing;

    public void Play(Template clip)
    {
        showing?.Destroy();
        showing = clip.Instantiate(Owner);
    }

    protected override void WhenCreated() => Owner.ClipsChildren = true;
}
