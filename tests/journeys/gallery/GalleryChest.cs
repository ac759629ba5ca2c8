namespace Vornal.Journeys;

/// <summary>The gallery's popup: a slider and an input that follow each other through handlers bound by name.</summary>
public sealed class GalleryChest : Component
{
    Slider Slider => Node.Require("PopUpFrame/Slider").Require<Slider>();

    TextInput Count => Node.Require("PopUpFrame/Count").Require<TextInput>();

    void OnSlide()
    {
        Count.Value = $"{(int)Math.Round(Slider.Value * Slider.Steps)}";
        Node.Require("PopUpFrame/Use/Label").Require<Label>().Text = $"Use {Count.Value}";
    }

    void OnType()
    {
        if (int.TryParse(Count.Value, out var count))
            Slider.Value = (double)count / Slider.Steps;
    }

    void OnClose() => Node.Destroy();
}
