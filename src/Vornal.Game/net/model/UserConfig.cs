using System.Text.Json;

/// <summary>
/// Remembers the last account in the system's protected storage. Where there is none, only its name outlasts the run.
/// </summary>
public class UserConfig : Singleton<UserConfig>
{
    const string configFileName = "account.dat";
    const string NameKey = "AccountName";

    /// <summary>The account that the storage did not take, so that a new player need not type it again to log in.</summary>
    AccountData? unsaved;

    public void SaveAccount(string name, string pwd)
    {
        var record = JsonSerializer.Serialize(new[] { name, pwd });
        var isSaved = Host.Current.Credentials.Write(configFileName, record);
        unsaved = isSaved ? null : new AccountData { userName = name, passWord = pwd };
        Preferences.Current.SetString(NameKey, unsaved?.userName ?? "");
        Debuger.Log(isSaved ? "保存帐号密码" : "SaveAccount error");
    }

    /// <summary>The last account. What is not remembered of it, or cannot be read, is empty.</summary>
    public AccountData LoadAccount()
    {
        if (unsaved != null)
            return unsaved;
        if (Parse(Host.Current.Credentials.Read(configFileName)) is not [{ } name, { } password])
        {
            Debuger.Log("LoadAccount error");
            return new AccountData { userName = Preferences.Current.GetString(NameKey) };
        }
        Debuger.Log("读取帐号密码");
        return new AccountData { userName = name, passWord = password };
    }

    static string?[]? Parse(string? record)
    {
        try
        {
            return record == null ? null : JsonSerializer.Deserialize<string?[]>(record);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>An account name with its password.</summary>
    public class AccountData
    {
        public string userName { get; init; } = "";
        public string passWord { get; init; } = "";
    }
}
