/// <summary>A translation row whose switch is a slider. No window uses it at present.</summary>
public class LanguageTranslateItem : UIBase
{
    public void UpdateView(int value)
    {
        Trans.Root.sliderValue = value;
        Trans["label"].text = "";
    }
}
