/// <summary>Empty: the hospital's notifications are named in <see cref="NotifyPublic"/>.</summary>
public class MedicalTentPublic;
