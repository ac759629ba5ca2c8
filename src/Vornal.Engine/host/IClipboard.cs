namespace Vornal.Engine;

/// <summary>The text that the player copies and pastes.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
