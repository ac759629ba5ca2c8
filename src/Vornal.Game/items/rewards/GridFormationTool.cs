/// <summary>Lays places out in rows around the origin, the first row highest and each row centred.</summary>
public class GridFormationTool(float offsetX, float offsetY, int maxNumPerRow)
{
    public List<Vector2> Calc(int count)
    {
        var rows = (count + maxNumPerRow - 1) / maxNumPerRow;
        List<Vector2> places = [];
        for (var i = 0; i < count; i++)
        {
            var (row, column) = Math.DivRem(i, maxNumPerRow);
            var inRow = Math.Min(maxNumPerRow, count - row * maxNumPerRow);
            places.Add(new(offsetX * (column - (inRow - 1) / 2f), offsetY * ((rows - 1) / 2f - row)));
        }
        return places;
    }
}
