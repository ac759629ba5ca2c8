using System.Globalization;
using Vornal.Entity;
using Vornal.ObjectPool;
using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>The marker of a march that takes a lion along: its head and level, framed in the colour of its side.</summary>
public class MarchLionHUDComponent(MarchRootEntity entity) : IEntityComponent
{
    const float Depth = -20;

    readonly MarchRootVO rootVo = entity.EntityVO;
    SceneObject? lionHUDFrame;

    public MarchRootEntity EntityOwner { get; set; } = entity;

    /// <summary>The head's child under which the marker hangs; none once released.</summary>
    public SceneObject? LionHUD { get; private set; }

    public static LionCharacterPB? CharacterOf(MarchRootVO vo)
    {
        if (vo.LionPetInfo is { } lion)
            return TableDataMgr.GetTable<LionCharacterTable>().GetData(lion.character_cfg_id);
        Debuger.Log("没有狮子");
        return null;
    }

    /// <summary>Gives the node's children back to the pool of the windows, for as long as that takes them.</summary>
    public static void ReleaseChild(SceneObject root)
    {
        while (root.Children is [var first, ..])
        {
            PoolMgr.Instance.ReleasePool(first, PoolType.UI);
            if (root.Children.FirstOrDefault() == first)
                return;
        }
    }

    public void Init()
    {
        LionHUD = EntityOwner.EntityObj?.Find("lionHUD");
        if (LionHUD != null && rootVo.LionPetInfo != null)
            LoadFrame();
    }

    public void Refresh() { }

    public void Update() { }

    public void Destroy(bool isDestroyData) { }

    public void LoadFrame()
    {
        var side = MapDataUtil.RelationTo(rootVo.PlayerInfo) switch
        {
            MapBelong.Self => "self",
            MapBelong.Ally => "friend",
            _ => "enemy",
        };
        MapAssets.Load($"GameMaps/HUD/LionFrame/{side}LionFrame", LoadFrameCompelete);
    }

    public void LoadLionHead()
    {
        if (CharacterOf(rootVo) is { } character)
            MapAssets.Load("GameMaps/HUD/LionHead/" + character.Icon, LoadLionHeadCompelete);
    }

    public void UpdateHUDPos(Vector3 pos) => LionHUD?.Transform.LocalPosition = pos.WithZ(Depth);

    public void Hide() => lionHUDFrame.OrNull()?.Active = false;

    public void Show() => lionHUDFrame.OrNull()?.Active = true;

    public void Release()
    {
        lionHUDFrame?.Destroy();
        (lionHUDFrame, LionHUD) = (null, null);
    }

    /// <summary>A copy, not a pooled instance: the marker is destroyed with its march.</summary>
    static SceneObject? Hang(Template part, SceneObject? anchor) => anchor.IsAlive() ? part.Root.Clone(anchor) : null;

    void LoadFrameCompelete(Template frame)
    {
        lionHUDFrame = Hang(frame, LionHUD);
        lionHUDFrame?.Require("LvText").Require<TextView>().Text = (rootVo.LionPetInfo?.lv ?? 0).ToString(
            CultureInfo.InvariantCulture
        );
        LoadLionHead();
    }

    void LoadLionHeadCompelete(Template icon) => Hang(icon, lionHUDFrame.OrNull()?.Find("lionHead"));
}
