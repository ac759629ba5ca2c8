/// <summary>The nominal view of the system tips, which are all toasts and sounds.</summary>
public class SystemTipsWindow : UIBase;
