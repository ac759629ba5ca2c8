/// <summary>The settings' switches. Most stand for a code, and are on while a list of the record holds it.</summary>
public static class SettingSwitch
{
    public static void ShowSwitch(this UITransform node, bool isOn) =>
        node.spriteName = isOn ? "TY_SwitchOn" : "TY_SwitchOff";

    public static void Flip(List<int> codes, int code) => Set(codes, code, !codes.Contains(code));

    public static void Set(List<int> codes, int code, bool isOn)
    {
        if (!isOn)
            codes.RemoveAll(each => each == code);
        else if (!codes.Contains(code))
            codes.Add(code);
    }
}
