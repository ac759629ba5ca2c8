/// <summary>The headline of a war-list row and when its countdown ends.</summary>
public class MassStateVO
{
    public MassStateEnum StateType { get; set; }

    /// <summary>Server seconds.</summary>
    public int Time { get; set; }
}
