/// <summary>The address of one login server.</summary>
public sealed record ServerInfo(string strIP, int nPort);
