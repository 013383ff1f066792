namespace Redoubt.Scenes;

/// <summary>The build menu: the level's five turrets round the free cell, each with its price.</summary>
internal static class BuildMenuView
{
    // Wide enough apart that a name under each price, in any language, keeps clear of the buttons beside it; the names
    // reach a little beyond the buttons.
    private const float Radius = 185, TitleDrop = 104, TitleWidth = 180, TitleOverhang = 40, LockedTitleDrop = 88;

    public static void Build(SceneObject canvas)
    {
        var ring = new RingMenu(canvas, "BuildMenu", Radius);
        ring.Root.Add(new EmptyCellContextMenu
        {
            Graphic = ring.Graphic, myBackground = ring.Background, myCanvasGroup = ring.Group, _radius = ring.Reach + TitleOverhang,
            _buttons = [.. Enumerable.Range(0, LevelConfigSO.TurretCount).Select(place => TurretButton(ring, place))],
        });
    }

    private static EmptyCellContextMenuButton TurretButton(RingMenu ring, int place)
    {
        var seat = ring.Seat($"Seat{place}", place, LevelConfigSO.TurretCount);
        var button = seat.PictureButton($"Build{place}", "ui/cell-socket");
        var face = button.Face;
        var picture = face.Slot("Turret").At(0, 5).Sized(96);
        var cover = RingMenu.Cover(face);
        var padlock = face.Picture("Lock", "icons/lock").At(0, 4).Sized(66).Owner;
        var price = RingMenu.Tag(face);
        var tag = price.Owner.Parent.Required();

        // Under the price, as the hangar names it; a long name shrinks to fit.
        var title = face.Label("Name", TextStyle.Tag with { Size = 26 }).At(0, -TitleDrop).Sized(TitleWidth, 34);

        var rules = button.Owner.Add(new EmptyCellContextMenuButton
        {
            Sprite = picture, LockSprite = padlock, Price = price, Title = title, DisableCover = cover, myRecttransform = seat,
            DisableCover2 = tag.Area("TooDear").Add(new DearPrice(price)).Hidden().Owner,
            soundEffectStringKey = "Build",
        });
        picture.Owner.Add(new Companion(tag.Hidden()));
        picture.Owner.Add(new TitleAt(title, TitleDrop));
        padlock.Add(new TitleAt(title, LockedTitleDrop));
        button.Clicked += rules.CreateTurret;
        return rules;
    }

    /// <summary>
    /// Puts a name at its drop whenever its object shows: under the price beside the turret's picture, or just under the
    /// button beside the padlock, which has no price.
    /// </summary>
    private sealed class TitleAt(Label title, float drop) : Component
    {
        protected override void WhenEnabled() => title.Owner.Box.Position = new Vector2(0, -drop);
    }

    /// <summary>Turns a price red for as long as its object is showing.</summary>
    private sealed class DearPrice(Label price) : Component
    {
        protected override void WhenEnabled() => price.Color = TurretMenuView.TooDear;

        protected override void WhenDisabled() => price.Color = Color.White;
    }
}
