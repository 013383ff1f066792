namespace Redoubt.Game;

/// <summary>An input that names a cell, as its sender sees the map.</summary>
public abstract class CellInput(OpCodeInput code) : NetworkInputs(code)
{
    public short posX { get; set; }

    public short posY { get; set; }

    /// <summary>The cell on this client's map, which is the opponent's turned half a circle.</summary>
    protected (int X, int Y) Place => isPlayer1 ? (posX, posY) : (-posX, -posY);

    protected override void WriteAction(WireWriter writer)
    {
        writer.WriteShort(posX);
        writer.WriteShort(posY);
    }

    protected override void ReadAction(ref WireReader reader)
    {
        posX = reader.ReadShort();
        posY = reader.ReadShort();
    }
}
