namespace Olympiad.Game.Shell;

/// <summary>The store pages for rating and for the maker's other games; the addresses are deployment settings.</summary>
public sealed partial class GameManager
{
    private const string AndroidAppPage = "https://store.example/apps/details?id=";
    private const string IosAppPage = "https://apps.example/app/id";

    public string iOSID = "0000000000";
    public string rateAndroid = "";
    public string rateIOS = "";
    public string moreGamesAndroid = "https://store.example/apps/developer?id=Quillmoor";
    public string moreGamesIOS = "https://apps.example/developer/quillmoor";

    private void BuildLinks()
    {
        rateAndroid = AndroidAppPage + Engine.Runtime.Current.Device.AppIdentifier;
        rateIOS = IosAppPage + iOSID;
    }
}
