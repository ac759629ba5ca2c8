/// <summary>Draws up the formations with the city, and keeps them in step with the soldiers at home.</summary>
public class FormationMediator : BaseMediator<FormationMediator, Component>
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.CITY_SCENE_CREATE_COMPLETE] = _ =>
            {
                if (CityFigures.IsCityShown)
                {
                    FormationMgr.Instance.Init();
                    FormationMgr.Instance.Repos();
                }
            },
            [NotifyPublic.UPDATE_FORMATION] = _ =>
            {
                if (CityFigures.IsCityShown)
                    FormationMgr.Instance.Repos();
            },
            [NotifyPublic.EXIT_CITY_SCENE] = _ => FormationMgr.Instance.Clear(),
        };
}
