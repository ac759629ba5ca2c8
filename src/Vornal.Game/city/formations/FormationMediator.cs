/// <summary>Draws up the formations with the city, and keeps them in step with the soldiers at home.</summary>
public class FormationMediator : BaseMediator<FormationMediator, Component>
{
    public override IList<string> ListNotificationInterests() =>
        [NotifyPublic.CITY_SCENE_CREATE_COMPLETE, NotifyPublic.UPDATE_FORMATION, NotifyPublic.EXIT_CITY_SCENE];

    public override void HandleNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case NotifyPublic.CITY_SCENE_CREATE_COMPLETE when CityFigures.IsCityShown:
                FormationMgr.Instance.Init();
                FormationMgr.Instance.Repos();
                break;
            case NotifyPublic.UPDATE_FORMATION when CityFigures.IsCityShown:
                FormationMgr.Instance.Repos();
                break;
            case NotifyPublic.EXIT_CITY_SCENE:
                FormationMgr.Instance.Clear();
                break;
        }
    }
}
