/// <summary>The text key of a condition and how many values its text takes.</summary>
public record RelatedData(string languageKey, NumType validDataCount);
