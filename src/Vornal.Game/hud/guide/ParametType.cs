/// <summary>What a step of the guide is about, and so what its first parameter names.</summary>
public enum ParametType
{
    /// <summary>A text key.</summary>
    Text = 1,

    /// <summary>The path of a window's node below the UI root.</summary>
    UI = 2,

    /// <summary>The position id of a plot.</summary>
    CityTiled = 3,

    /// <summary>A building type.</summary>
    CityBuild = 4,
    MapRes = 5,
    MapMonster = 6,
}
