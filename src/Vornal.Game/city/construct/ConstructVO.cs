using Vornal.PB.Table;

/// <summary>One type of building that a plot offers.</summary>
public class ConstructVO
{
    /// <summary>A <see cref="BuildType"/>.</summary>
    public int Type { get; set; }

    /// <summary>Its place among the offers, from 0.</summary>
    public int Index { get; set; }

    /// <summary>A language key.</summary>
    public required string Name { get; set; }

    /// <summary>The description, ready to show.</summary>
    public required string Txt { get; set; }

    /// <summary>The castle is still too low for it.</summary>
    public bool IsLock { get; set; }
    public int ExistNum { get; set; }
    public int MaxNum { get; set; }
    public required BuildPB BuildData { get; set; }

    /// <summary>The row of level 0.</summary>
    public required BuildLvPB LvData { get; set; }
}
