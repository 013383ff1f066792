namespace Redoubt.Engine;

/// <summary>Angles are degrees, anticlockwise; an object that is not turned faces up.</summary>
public static class Angles
{
    private const float ShortestDirection = 0.00001f;

    /// <summary>The rotation that turns the up axis onto <paramref name="direction"/>.</summary>
    public static float Facing(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)) - 90;

    /// <summary>The shortest signed turn between two rotations, in -180..180.</summary>
    public static float Delta(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>The shortest signed turn between two directions.</summary>
    public static float Between(Vector2 from, Vector2 to) =>
        float.RadiansToDegrees(MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)));

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Direction(this Vector2 vector)
    {
        var length = vector.Length();
        return length > ShortestDirection ? vector / length : Vector2.Zero;
    }
}
