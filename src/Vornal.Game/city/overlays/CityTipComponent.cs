/*
 * Shows one bubble at a time over a building and remembers which in CurrentType. OnLoaded finds
 * the parts and leaves the bubble hidden; from then on SetActive switches between an icon on the
 * common background and the free bubble with its caption. Other components of the building call
 * SetActive and read CurrentType to learn whether their bubble is up.
 */
using System.Globalization;

/// <summary>The bubble over a building's roof that invites one tap.</summary>
public class CityTipComponent(CityEntity entity) : CityOverlay(entity, "TipPos", Folder + "Tip", -0.8f)
{
    const string Folder = "Prefabs/Scene/City/Tip/";

    SpriteView? _tipBg;
    SpriteView? _tip;
    TextView? freeCaption;

    public TipType CurrentType { get; private set; } = TipType.Null;

    /// <summary>Shows a bubble, or with <see cref="TipType.Null"/> none. Its template makes it wobble.</summary>
    public void SetActive(TipType type)
    {
        // A request made before the template has loaded is dropped and CurrentType stays as it
        // was, so the caller can see that and ask again.
        if (Overlay == null || type == CurrentType)
            return;
        CurrentType = type;
        Overlay.Active = false;
        if (type == TipType.Null)
            return;
        var isFree = type == TipType.Free;
        _tipBg?.Sprite = ResourceMgr.Instance.Load<Sprite>(Folder + (isFree ? "CT_TipFree" : "CT_TipBg"));
        // The enum's value picks the sprite: Apply is 0, Help is 4. An index beyond the list gives
        // no sprite instead of an exception.
        _tip?.Sprite = CitySceneRes.Instance.GetSprite(Folder + "TipRes")?.ElementAtOrDefault((int)type);
        _tip?.Node.Active = !isFree;
        freeCaption?.Node.Active = isFree;
        Overlay.Active = true;
    }

    protected override void OnLoaded(SceneObject overlay)
    {
        overlay.Name = string.Create(CultureInfo.InvariantCulture, $"{VO.PositionID}");
        overlay.Active = false;
        _tipBg = Part<SpriteView>("", "TipBg SpriteRenderer");
        _tip = Part<SpriteView>("Icon", "Tip SpriteRenderer");
        freeCaption = Part<TextView>("Free", "Tip->Free TextMesh");
        freeCaption?.Text = UIUtil.XLAT("FreeBubble");
    }
}
