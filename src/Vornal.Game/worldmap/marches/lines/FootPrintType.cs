namespace Vornal.Map;

/// <summary>Decides the colour of a march's route.</summary>
public enum FootPrintType
{
    Self,
    Alliance,
    Enemy,
    OtherPlayer,
    Count,
}
