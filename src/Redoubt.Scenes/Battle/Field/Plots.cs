namespace Redoubt.Scenes;

/// <summary>The squares that can be built on, and the obstacles that stand on some of them.</summary>
public static class Plots
{
    /// <summary>A free cell. Its picture is part of the ground, so that it also shows under obstacles and turrets.</summary>
    public static Template<EmptyCell> Template { get; } = new("EmptyCell", root =>
    {
        root.Add(new UniqueNameSetter { Name = root.Name });
        root.Add(new Collider { Size = Vector2.One });
        root.Add(new EmptyCell());
    });

    internal static void Build(SceneObject parent, Battlefield field)
    {
        foreach (var place in field.Map.Places.Where(place => Tiles.IsBuildable(field.Map[place])))
        {
            var position = field.Map.ToWorld(place);
            var obstacle = field.Map[place] == Tiles.Plot ? null
                : Obstacles.Build(parent.Child("Obstacle").Placed(position), field, place);

            // The opponent's scores and a snapshot's indices need every cell of a duel to be there from the start.
            if (obstacle is null || field.IsDuel) Template.Instantiate(parent).Placed(position).obstacle = obstacle;
        }
    }
}
