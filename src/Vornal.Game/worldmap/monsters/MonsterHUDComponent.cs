/*
 * Hangs the level and name label on the model's hudInfo node at Init, and writes its texts when
 * the label is handed to Fill.
 */
using System.Globalization;
using Vornal.Entity;

namespace Vornal.Map;

/// <summary>A monster's level and name.</summary>
public class MonsterHUDComponent(MonsterEntity entityOwner) : IEntityComponent
{
    public MonsterEntity EntityOwner => entityOwner;

    public void Init() => MapAssets.Attach(entityOwner.EntityObj?.Find("hudInfo"), MapHUDPath.MonsterInfoHUD, Fill);

    public void Refresh() { }

    public void Update() { }

    public void Destroy(bool isDestroyData) { }

    void Fill(SceneObject label)
    {
        // Nothing is written unless the entity still has a model and the label lies within it, so
        // a label that comes late cannot put this monster's texts on another model.
        if (entityOwner.EntityObj is not { } model || !label.IsWithin(model))
            return;
        var row = entityOwner.EntityVO.WorldProp;
        NamePlate.Write(label.Find("MonsterLevelBg/TextLevel"), row.lv.ToString(CultureInfo.InvariantCulture));
        NamePlate.Write(label.Find("TextName"), UIUtil.XLAT(row.Name));
    }
}
