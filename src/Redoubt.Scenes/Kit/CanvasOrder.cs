namespace Redoubt.Scenes;

/// <summary>What lies over what, from the back. The gaps leave room for a canvas just above one of these.</summary>
public static class CanvasOrder
{
    public const int Hud = 100;
    public const int Menu = 200;

    /// <summary>A full screen opened over a menu or a battle, such as the hangar or the shop.</summary>
    public const int Screen = 300;

    public const int Dialog = 400;
    public const int Tutorial = 500;

    /// <summary>What hides a scene change.</summary>
    public const int Cover = 600;

    public const int Story = 700;

    /// <summary>Sheets that belong to the device rather than the game, such as the store's.</summary>
    public const int System = 800;

    public const int Ad = 900;
}
