/// <summary>Called when a timer of <see cref="TimeMgr"/> fires.</summary>
public delegate void TimeCallBack();
