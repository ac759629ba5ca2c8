/// <summary>A click handler that also gets the number it was bound with, to tell several buttons apart.</summary>
public delegate void VoidDeletateEx(SceneObject clicked, int index);
