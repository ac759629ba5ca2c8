using System.Globalization;

/// <summary>A row of item cells, which are the children "BlockItem0", "BlockItem1", ... of its grid.</summary>
public abstract class BlockRow(int col) : UIBase
{
    /// <summary>From 1; -1 until the row is first filled.</summary>
    public int Index { get; private set; } = -1;

    public void InitBlock(List<ItemBase?> datas, int index)
    {
        Index = index;
        for (var i = 0; i < col; i++)
            Trans[string.Create(CultureInfo.InvariantCulture, $"grid/BlockItem{i}")]
                .GetComponent<BlockView>()
                ?.InitBlock(datas[i], false, CaculIndex(index, i), true);
    }

    /// <summary>The place in the whole list of a row's cell.</summary>
    public int CaculIndex(int index, int i) => i + col * (index - 1);
}
