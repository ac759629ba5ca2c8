namespace Vornal.Engine;

/// <summary>Something drawn whose opacity a clip can change.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}
