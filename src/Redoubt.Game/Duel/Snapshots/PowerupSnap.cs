namespace Redoubt.Game;

/// <summary>A power-up on the board, and the object it lay as.</summary>
public readonly record struct PowerupSnap(bool isPlayer1, float timer, PowerUpSO info, Vector2 pos, SceneObject? placed = null)
{
    internal static PowerupSnap Of(PowerUpPrefabBase powerUp) =>
        new(powerUp.isPlayer1, powerUp.timer, powerUp.myConfig.Required(), powerUp.Owner.Position, powerUp.Owner);

    /// <returns>The power-up that lies again.</returns>
    internal PowerUpPrefabBase Restore()
    {
        var placedAgain = PowerupPool.Instance.Required().Launch(info, pos, isPlayer1);
        placedAgain.timer = timer;
        return placedAgain;
    }
}
