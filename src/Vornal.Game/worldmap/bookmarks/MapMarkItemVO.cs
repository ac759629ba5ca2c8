using Vornal.PB.Proto;

/// <summary>A bookmark, and whether its row is selected.</summary>
public class MapMarkItemVO(MapLabel info) : LoopDataBase
{
    public MapLabel Info { get; } = info;
}
