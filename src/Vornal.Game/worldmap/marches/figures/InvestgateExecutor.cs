namespace Vornal.Map;

/// <summary>Shows a march as a scout.</summary>
public class InvestgateExecutor(MarchRootEntity head) : LoneFigureExecutor(new InvestgateEntity(head));
