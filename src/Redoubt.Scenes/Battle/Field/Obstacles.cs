/*
 * Fills the root object that Plots supplies with an obstacle's picture, tap area, health and
 * effects. Build looks up the tile's kind through Describe, creates the ObstacleCell, and links
 * the ObstacleDamageable to it. Plots stores the returned cell in the EmptyCell it lays underneath
 * in a duel.
 */
namespace Redoubt.Scenes;

/// <summary>Trees, rocks, houses and crates: they flinch and chip when hit, and collapse in the end.</summary>
internal static class Obstacles
{
    public static ObstacleCell Build(SceneObject root, Battlefield field, Vector2 place)
    {
        var (name, kind, sprite) = Describe(field, place);
        var body = root.Named(name).Sprite("Body", sprite).On(Layers.Buildings);
        var collapse = Effects.Collapse(kind.Debris);
        root.Add(new UniqueNameSetter { Name = name });
        root.Add(new Collider { Size = Vector2.One, TapOrder = 1 });
        var cell = root.Add(new ObstacleCell
        {
            SpriteRenderer = body, TileExposion = collapse, DoNotCreateEmptyCell = field.IsDuel,
        });
        // In a duel Plots has already laid the free cell, so the obstacle must not create a second
        // one, and this component shows the collapse with the same effect template.
        if (field.IsDuel) root.Add(new CoveredCellCollapse(collapse));

        var chips = root.Emitter("Chips", "effects/debris", capacity: 8, 0.15f, seconds: 0.45f).Thrown(3, drag: 5)
            .Tinted(kind.Debris);
        (chips.Burst, chips.Spin) = (2, 400);
        // Only a Tiles.Pickup tile carries a prefab. The index joins the field's name and the
        // place, so the place (3, 4) ends it with "3,4" whatever the computer's culture.
        root.Add(new ObstacleDamageable
        {
            Health = kind.Health, Value = kind.Value, soundEffectStringKey = kind.HitSound, MyObstacleCell = cell,
            HealthBar = root.HealthBar(), HitParticle = chips, MoneyText = Effects.MoneyText,
            pwerupPrefab = field.Map[place] == Tiles.Pickup ? Pickup.Template : null,
            extraParameterIndex = FormattableString.Invariant($"{field.Name} {place.X},{place.Y}"),
            HitAnimator = root.Add(new Animator().WithState(BaseDamageable.Damage,
                flinch => flinch.Append(body.Owner.TweenScale(1, 0.18f).From(new Vector2(1.08f, 0.9f)).Eased(Ease.OutBack)))),
        });
        return cell;
    }

    /// <summary>
    /// Plots calls Build only for buildable tiles other than Tiles.Plot; whatever the first four
    /// cases don't match ends up as a pickup crate.
    /// </summary>
    private static (string Name, ObstacleKinds.Kind Kind, string Sprite) Describe(Battlefield field, Vector2 place)
    {
        // The variant alternates like a chessboard: place (2, 4) gives 1 and (3, 4) gives 2, so
        // the same map looks the same each time.
        var (kinds, art, variant) = (ObstacleKinds.Instance, $"{field.Art}/obstacle", 1 + (int)(place.X + place.Y) % 2);
        return field.Map[place] switch
        {
            Tiles.Tree => (nameof(kinds.Tree), kinds.Tree, $"{art}-tree-{variant}"),
            Tiles.Rock => (nameof(kinds.Rock), kinds.Rock, $"{art}-rock-{variant}"),
            Tiles.House => (nameof(kinds.House), kinds.House, $"{art}-house"),
            Tiles.Crates => (nameof(kinds.Crates), kinds.Crates, $"{art}-crates"),
            _ => (nameof(kinds.Pickup), kinds.Pickup, "field/obstacle-pickup"),
        };
    }
}
