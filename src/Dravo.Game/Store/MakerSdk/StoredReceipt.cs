namespace Dravo.Game.Store;

/// <summary>An iPhone payment that waits for its verification, kept on disk so that it outlives a kill.</summary>
public static class StoredReceipt
{
    public const string Key = "ReadyToVerfiy";
    public const string Separator = "&=&";

    public static void Keep(string payment)
    {
        App.Preferences.Set(Key, payment);
        App.Preferences.Save();
    }

    public static void Forget()
    {
        App.Preferences.Delete(Key);
        App.Preferences.Save();
    }

    public static void VerifyIfAny()
    {
        if (App.Preferences.Has(Key))
            HalvekGameSDK.Attempt(sdk => sdk.VerfiyCert(App.Preferences.GetString(Key)));
    }
}
