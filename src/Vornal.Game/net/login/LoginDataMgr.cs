/*
 * Holds the login type and builds what a login sends. LoginNotification turns the type into the
 * notification that starts the login. For a device login, GetAccountVO derives name and password
 * from GetDriveInfo, which takes its ID from CheckDeviceID; LoginWindow calls GetDriveInfo alone,
 * since there the player types both.
 */
using System.Globalization;
using Vornal.PB.Proto;

/// <summary>The login type, and what a login tells the server about this device.</summary>
public class LoginDataMgr : Singleton<LoginDataMgr>
{
    const string DeviceIDKey = "DeviceID";
    const int SecondsPerHour = 3600;
    const int MaxTextureSize = 4096;

    public LoginReq.LOGIN_TYPE LoginType { get; set; } = LoginReq.LOGIN_TYPE.TOKEN;

    /// <summary>
    /// Any type other than PWD counts as a device login.
    /// </summary>
    public bool UsesPassword => LoginType == LoginReq.LOGIN_TYPE.PWD;

    /// <summary>The notification that starts a login of the current type.</summary>
    public string LoginNotification => UsesPassword ? NotifyPublic.SHOW_LOGIN_WIN : NotifyPublic.SHOW_GUEST_LOGIN;

    static string SystemFamily =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "MacOSX"
        : OperatingSystem.IsLinux() ? "Linux"
        : "Other";

    /// <summary>A guest's only credential: random, made once and kept for good.</summary>
    public string CheckDeviceID()
    {
        // The host is asked only while nothing is stored. Later calls read the stored ID, so the
        // user name made from it stays the same even if the host's answer changes.
        if (!Preferences.Current.Has(DeviceIDKey))
            Preferences.Current.SetString(DeviceIDKey, Host.Current.DeviceId);
        return Preferences.Current.GetString(DeviceIDKey);
    }

    /// <summary>
    /// Memory is in units of 2^20 bytes, so 8 GiB gives 8192. The screen size is multiplied by the
    /// pixel scale: a width of 1280 at scale 2 gives 2560. The battery and texture values are
    /// fixed, not measured.
    /// </summary>
    public DriveInfo GetDriveInfo() =>
        new()
        {
            deviceUniqueIdentifier = CheckDeviceID(),
            deviceName = Environment.MachineName,
            deviceModel = Host.Current.Device.Model,
            deviceType = "Desktop",
            batteryLevel = -1,
            batteryStatus = "Unknown",
            operatingSystem = Host.Current.Device.OperatingSystem,
            operatingSystemFamily = SystemFamily,
            systemMemorySize = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            maxTextureSize = MaxTextureSize,
            screenResolution = new Position
            {
                x = (int)(Screen.Width * Screen.Current.PixelScale),
                y = (int)(Screen.Height * Screen.Current.PixelScale),
            },
        };

    /// <summary>The account of the device login, whose password changes with the hour.</summary>
    public AccountVO GetAccountVO()
    {
        var info = GetDriveInfo();
        var userName = DataUtil.GetMD5(info.deviceUniqueIdentifier);
        // Taking off the remainder rounds down to the full hour: 7250 becomes 7200. Logins within
        // one hour thus get the same password, while ServerTime carries the unrounded time.
        var now = (int)Runtime.Current.Time.GetUtcNow().ToUnixTimeSeconds();
        return new AccountVO
        {
            Info = info,
            LoginType = LoginReq.LOGIN_TYPE.TOKEN,
            UserName = userName,
            ServerTime = now,
            PassWord = DataUtil.GetMD5(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{userName}@{now - now % SecondsPerHour}@{GameDefine.Key.LoginPublicKey}"
                )
            ),
        };
    }
}
