/// <summary>A listener of a <see cref="GameObjectListener"/>.</summary>
public delegate void EventCallBack();
