/// <summary>Called every frame while a timer runs, with the scaled time since it was started or resumed.</summary>
public delegate void SecondCallBack(TimeSpan ts);
