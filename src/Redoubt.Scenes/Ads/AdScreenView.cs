/*
 * Keeps one drawing in step with AdScreen: at each change it destroys its children, then builds
 * the template that fits the type of AdScreen.Current under its owner. Any other value, null
 * included, leaves nothing drawn.
 */
namespace Redoubt.Scenes;

/// <summary>Draws whatever covers the <see cref="AdScreen"/>, above everything else and across scene loads.</summary>
public sealed class AdScreenView : Component
{
    protected override void WhenCreated()
    {
        Owner.KeepAcrossLoads();
        AdScreen.Changed += Redraw;
    }

    /// <summary>
    /// The event is static and would otherwise go on calling a destroyed view.
    /// </summary>
    protected override void WhenDestroyed() => AdScreen.Changed -= Redraw;

    private void Redraw()
    {
        Owner.DestroyChildren();
        var template = AdScreen.Current switch
        {
            Advert advert => new Template("Advert", root => AdvertScreen.Build(root, advert)),
            ConsentForm form => new Template("ConsentForm", root => AdDialogs.BuildConsentForm(root, form)),
            AdInspector inspector => new Template("AdInspector", root => AdDialogs.BuildInspector(root, inspector)),
            _ => null,
        };
        template?.Instantiate(Owner);
    }
}
