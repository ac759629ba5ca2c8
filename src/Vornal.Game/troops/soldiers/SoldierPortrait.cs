/// <summary>Fills an image of the style SoldierPortrait, whose frame tells the soldier's level by its colour.</summary>
public static class SoldierPortrait
{
    const string PictureFolder = "Prefabs/UI/Soldier/";

    static readonly string[] Frames = ["item-frame-green", "item-frame-blue", "item-frame-purple", "item-frame-orange"];

    public static void ShowSoldier(this Image portrait, string icon, int level)
    {
        portrait.SpriteName = icon;
        portrait.Frame = FrameOf(level);
    }

    /// <summary>Shows the large picture.</summary>
    public static void ShowSoldier(this Image portrait, SoldierBase soldier)
    {
        portrait.Sprite = ResourceMgr.Instance.Load<Sprite>(PictureFolder + soldier.Picture);
        portrait.Frame = FrameOf(soldier.Level);
    }

    static Sprite? FrameOf(int level) => Assets.Current.Sprite(Frames[Math.Clamp(level, 1, Frames.Length) - 1]);
}
