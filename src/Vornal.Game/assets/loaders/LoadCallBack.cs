/// <summary>Receives the text of a local file; an empty one if the file is missing.</summary>
public delegate void LoadCallBack(string str);
