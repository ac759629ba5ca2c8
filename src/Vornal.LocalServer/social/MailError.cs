namespace Vornal.LocalServer;

/// <summary>Reasons for refusing a mail.</summary>
public enum MailError
{
    EmptyMail = 1350,
    MailTooLong = 1351,
    NoRecipient = 1352,
    NoSuchMail = 1353,
}
