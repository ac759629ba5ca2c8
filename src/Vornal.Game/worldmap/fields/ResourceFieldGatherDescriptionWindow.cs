/*
 * Fills a popup with a title and two sections, "Occupy" and "Seize", from the field's row of the
 * world table. UpdateGatherInfo sets the texts and icons at once through ShowSection, while the
 * illustration arrives later through ShowIllustration.
 */
using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>Explains how a resource field is occupied, and how it is taken from another lord.</summary>
public class ResourceFieldGatherDescriptionWindow : UIPopup
{
    const string TextureBlurBg = "TextureBlurBg";
    const string CloseButton = "Close";
    const string Illustration = "Textures/Map/YH_ShuoMing1";

    public void UpdateGatherInfo(WorldPB? pb)
    {
        if (pb == null)
        {
            Debuger.LogError("资源田不存在");
            return;
        }
        // The title is translated already: looked up once more, it would be a missing key.
        var title = About(pb, "ResGatherTittle1").ToUpper(LanguageTag.CurrCultureInfo);
        SetPopUpTitleText(LabelPopUpTitle, UIUtil.GetBoldBBCodeString(title));
        ShowSection("Occupy", pb, "ResGatherTittle2", "ResGatherDesc1");
        ShowSection("Seize", pb, "ResGatherTittle3", "ResGatherDesc2");
    }

    protected override void OnInitEvent()
    {
        Trans[TextureBlurBg].onClick = OnMaskClick;
        Trans[CloseButton].onClick = OnMaskClick;
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    /// <summary>
    /// Both the sentence and the field's name are translated, and the name then goes into the
    /// sentence's placeholder.
    /// </summary>
    static string About(WorldPB field, string key) =>
        string.Format(LanguageTag.CurrCultureInfo, UIUtil.XLAT(key), UIUtil.XLAT(field.Name));

    /// <summary>
    /// The section's name is part of the node paths: "Occupy" leads to "TextureOccupyExplain" and
    /// "SpriteOccupyTitle/LabelOccupyTitle". Nodes and section names must therefore be renamed
    /// together.
    /// </summary>
    void ShowSection(string section, WorldPB field, string titleKey, string textKey)
    {
        var picture = Trans[$"Texture{section}Explain"];
        Trans[$"Sprite{section}Title/Label{section}Title"].text = About(field, titleKey);
        Trans[$"Label{section}ResourceFieldDescription"].text = About(field, textKey);
        picture[$"SpriteResource{section}"].spriteName = field.Icon;
        ResourceMgr.Instance.LoadAsync<Sprite>(Illustration, asset => ShowIllustration(picture, asset));
    }

    void ShowIllustration(UITransform picture, AssetResource asset)
    {
        // Loading may finish after the window is gone, so the picture is touched only while the
        // window exists; a failed load is logged in either case.
        if (asset.resObj is not Sprite sprite)
            Debuger.LogError("资源加载失败。" + asset.path);
        else if (!IsDestroyed)
            picture.texture.Sprite = sprite;
    }
}
