using Vornal.PB.Table;

/// <summary>What the popup of a stage box shows: its title, its reward and its state.</summary>
public readonly record struct GoldActivityBoxInfo(int boxId, string title, List<ItemField> fields, int drawState);
