/// <summary>The buff of one building.</summary>
public class Buff : BuffBase;
