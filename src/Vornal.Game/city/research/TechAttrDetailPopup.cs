/// <summary>An empty popup, kept for script patches to fill.</summary>
public class TechAttrDetailPopup : UIPopup;
