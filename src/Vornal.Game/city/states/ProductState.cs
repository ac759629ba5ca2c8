/// <summary>Training, researching or healing. A resource building is always producing, and makes no show of it.</summary>
public class ProductState() : BuildingState(CityState.Product)
{
    public override void Enter(params object[] args)
    {
        if (IsResField)
            return;
        Owner.Product?.UpdateProductState(true);
        Owner.Progress?.ShowView();
        Send(NotifyPublic.BUILD_PRODUCT);
    }

    public override void Exit(params object[] args)
    {
        if (IsResField)
            return;
        Owner.Product?.UpdateProductState(false);
        Owner.Progress?.HideView();
        Send(NotifyPublic.BUILD_PRODUCT_COMPLETE);
    }
}
