/// <summary>Shows signs of life while a building trains, researches or heals.</summary>
public class CityProductComponent(CityEntity entity) : CityComponent(entity)
{
    public override void Init() => UpdateProductState(VO.State == CityState.Product);

    public override void Destroy(bool isDestroyData) => UpdateProductState(false);

    public void UpdateProductState(bool isProduct) => ModelPart("ProductState")?.Active = isProduct;
}
