namespace Redoubt.Engine;

/// <summary>Plain white all over: tinted, it draws flat colour.</summary>
public sealed class BlankSprite() : Sprite("blank", new Vector2(UnitsPerCell));
