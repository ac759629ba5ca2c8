/// <summary>The troop panel's mediator, which is not registered: the panel's host drives it.</summary>
public class SoldierMediator : BaseMediator<SoldierMediator, SoldierWnd> { }
