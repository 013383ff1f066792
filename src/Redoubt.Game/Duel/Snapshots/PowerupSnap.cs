namespace Redoubt.Game;

/// <summary>A power-up on the board.</summary>
public readonly record struct PowerupSnap(bool isPlayer1, float timer, PowerUpSO info, Vector2 pos)
{
    internal static PowerupSnap Of(PowerUpPrefabBase powerUp) =>
        new(powerUp.isPlayer1, powerUp.timer, powerUp.myConfig.Required(), powerUp.Owner.Position);

    internal void Restore() => PowerupPool.Instance.Required().Launch(info, pos, isPlayer1).timer = timer;
}
