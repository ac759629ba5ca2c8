namespace Vornal.Map;

/// <summary>A button of the tile menu: its sprite, the key of its caption and its id.</summary>
public record MapPopUpItemVO(string MapPopUpItemContent, string MapPopUpItemLabel, int FuncID);
