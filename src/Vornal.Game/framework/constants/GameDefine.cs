/*
 * Holds prefab paths, label colour tags and shader names as constants, which the compiler copies
 * into the code that uses them, so a changed value reaches that code only once it is rebuilt. The
 * table folder and the login key are properties instead, worked out from BaseUtil and
 * GameSettings.Current at each read.
 */
using Utils.Common;

/// <summary>Asset paths, colours and keys shared between features.</summary>
public static partial class GameDefine
{
    public static class AssetPath
    {
        /// <summary>The folder of the table files.</summary>
        public static string TableData => BaseUtil.SStreaming + "Data/";
    }

    /// <summary>The city's walkers.</summary>
    public static class CityResPathDefine
    {
        public const string CitizenManAgent = "Prefabs/Scene/City/Nav/CitizenMan";
        public const string PatrolManAgent = "Prefabs/Scene/City/Nav/PatrolMan";
        public const string DepotAgent = "Prefabs/Scene/City/Nav/DepotWorker";
        public const string VillagerAgent = "Prefabs/Scene/City/Nav/Villager";
    }

    /// <summary>Colour tags for a label's markup.</summary>
    public static class ColorDefine
    {
        public const string white = "[ffffff]";
        public const string gray = "[7e7e7e]";
        public const string green = "[00ff0f]";
        public const string shitYellow = "[d5a653]";
        /// <summary>
        /// Eight hex digits where the other tags have six, so this tag is ten characters long and
        /// they are eight: don't cut tags by a fixed length.
        /// </summary>
        public const string bloodRed = "[d25555FF]";
        public const string lightYellow = "[f8e1b3]";
        public const string Coffee = "[48311C]";
        public const string pos_blue = "[2b7089]";
    }

    public static class ShaderDefine
    {
        public const string Gray = "Sprites/DirectGray";
        public const string NormalSprite = "Sprites/Default";
        public const string NormalWidget = "Widgets/Default";
    }

    public static class Key
    {
        /// <inheritdoc cref="GameSettings.LoginPublicKey"/>
        public static string LoginPublicKey => GameSettings.Current.LoginPublicKey;
    }
}
