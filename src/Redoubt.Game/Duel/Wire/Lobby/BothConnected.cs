namespace Redoubt.Game;

/// <summary>The server has paired two players; it carries the opponent's hangar.</summary>
public sealed class BothConnected() : HangarMessage(OpCodeLobby.BothConnected)
{
    public override void Exe() =>
        NetcodeManager.Instance.Required().StartMatch(Parse<List<int>>(turretPurchases), Parse<int>(powerUpLevels));
}
