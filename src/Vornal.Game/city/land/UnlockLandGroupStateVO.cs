/// <summary>Asks the forest over a land group to play one of the <see cref="UnlockLandGroupTrigger"/> animations.</summary>
public record UnlockLandGroupStateVO(string strLandGroupID, string strTrigger);
