/*
 * Ties a building's record to its scene object and its components. InitEntity finds the Model
 * node, names and places the object, links it to the record and then adds the components that suit
 * the building's type. Other code reaches those components through properties, which are null
 * where the type has no such component. Later records arrive through UpdateEntity, which passes
 * the scene object on to each new one.
 */
using System.Globalization;
using Vornal.Entity;

/// <summary>One building of the city scene.</summary>
public class CityEntity : Entity<CityEntityVO>
{
    public const string TemplateFolder = "Prefabs/Scene/City/Build/";

    /// <summary>The node that takes the taps and holds the anchors of the overlays.</summary>
    public SceneObject? Model { get; private set; }
    public CityBuffComponent? Buff => GetComponent<CityBuffComponent>();
    public CityFSMComponent? FSM => GetComponent<CityFSMComponent>();
    public CityHUDComponent? HUD => GetComponent<CityHUDComponent>();
    public CityTipComponent? Tip => GetComponent<CityTipComponent>();
    public CityHelpComponent? Help => GetComponent<CityHelpComponent>();
    public CityResComponent? Res => GetComponent<CityResComponent>();
    public CityProductComponent? Product => GetComponent<CityProductComponent>();
    public CityProgressComponent? Progress => GetComponent<CityProgressComponent>();

    public override void Create(CityEntityVO vo, Callback<bool>? loadComplete) => Create(vo, true, loadComplete);

    public override void UpdateEntity(CityEntityVO vo)
    {
        // A new record starts without a scene object, and CityEffects adds nothing to such a
        // record. The link is made before the base call, so that whatever reads the record during
        // the update finds it.
        vo.EntityTrans = EntityObj;
        base.UpdateEntity(vo);
    }

    public override void Destroy(bool isDestroyData)
    {
        base.Destroy(isDestroyData);
        // Cleared only after the base call, because components look up the parts they reset
        // through Model.
        Model = null;
    }

    protected override string GetResPath() => TemplateFolder + EntityVO.BuildData.Name;

    protected override void InitEntity()
    {
        Model = EntityObj?.Find("Model");
        // Without a Model the building destroys itself and returns before any component is added.
        if (EntityObj == null || Model == null)
        {
            Debuger.LogError("CityBuild {0}->{1} Not Find Model", EntityVO.Type, EntityVO.PositionID);
            Destroy(true);
            return;
        }
        EntityObj.Name = string.Create(CultureInfo.InvariantCulture, $"{EntityVO.PositionID}");
        EntityObj.SetParent(CityScene.BuildTrans);
        EntityObj.Transform.Position = EntityVO.Position;
        // Has to precede AddComponents, whose components may hang effects on this node.
        EntityVO.EntityTrans = EntityObj;
        AddComponents(EntityVO.Type);
    }

    void AddComponents(BuildType type)
    {
        // A farm, for example, gets the resource component, and a university or hospital the
        // product component, as barracks do.
        if (CityMgr.IsResField(type))
            AddComponent(new CityResComponent(this));
        if (CityMgr.IsBarrack(type) || type is BuildType.University or BuildType.Hospital)
            AddComponent(new CityProductComponent(this));
        if (type == BuildType.Walls)
            AddComponent(new CityWallsComponent(this));
        AddComponent(new CitySiteComponent(this));
        AddComponent(new CityInfoComponent(this));
        AddComponent(new CityBuffComponent(this));
        AddComponent(new CityTipComponent(this));
        AddComponent(new CityHUDComponent(this));
        AddComponent(new CityHelpComponent(this));
        AddComponent(new CityProgressComponent(this));
        // Last, so that the first state finds all the others ready.
        AddComponent(new CityFSMComponent(this));
    }
}
