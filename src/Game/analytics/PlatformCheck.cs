/// <summary>Which kind of phone this copy of the game stands for; on the desktop the store option decides.</summary>
public static class PlatformCheck
{
    public static bool IsDeviceIos() => App.Host.Phone.IsIPhone;

    public static bool IsDeviceAndroid() => !IsDeviceIos() && App.Host.Options.Store == Store.Play;

    public static bool IsDeviceAmazon() => !IsDeviceIos() && App.Host.Options.Store == Store.Amazon;
}
