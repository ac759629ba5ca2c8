namespace Vornal.Map;

/// <summary>Shows a march as one walking figure, which stays in sight when the march is hidden.</summary>
public abstract class LoneFigureExecutor(LoneFigure figure) : MarchExecutor
{
    protected MarchRootEntity rootEntity => figure.rootEntity;

    public override void CreateModelFromResource() =>
        figure.Create(
            rootEntity.EntityVO,
            isLoaded =>
            {
                if (isLoaded)
                    OnLoaded();
            }
        );

    public override void UpdateExecutor(MarchRootVO vo) => figure.UpdateEntity(vo);

    public override void Destroy() => figure.Destroy(true);

    protected virtual void OnLoaded() => ViewObj = figure.EntityObj;
}
