using System.Text.Json;

/// <summary>Remembers the last account in the system's protected storage. Where there is none, nothing is kept.</summary>
public class UserConfig : Singleton<UserConfig>
{
    const string configFileName = "account.dat";

    public void SaveAccount(string name, string pwd)
    {
        var record = JsonSerializer.Serialize(new[] { name, pwd });
        Debuger.Log(Host.Current.Credentials.Write(configFileName, record) ? "保存帐号密码" : "SaveAccount error");
    }

    /// <summary>The stored account; two empty texts when there is none that can be read.</summary>
    public AccountData LoadAccount()
    {
        if (Parse(Host.Current.Credentials.Read(configFileName)) is not [{ } name, { } password])
        {
            Debuger.Log("LoadAccount error");
            return new AccountData();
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
