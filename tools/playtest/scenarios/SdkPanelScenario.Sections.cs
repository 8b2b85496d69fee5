using Ravok.Device;

namespace Ravok.Playtest;

public sealed partial class SdkPanelScenario
{
    private void Ads()
    {
        Click("Initialize", "\"rewardedZoneId\":\"ca-app-pub-3940256099942544/5224354917\"", "[Ad] initialized.");
        Click("Show Top Banner", "show(banner_top, top)");
        Click("Show Bottom Banner", "show(banner_bottom, bottom)");
        Click("Hide Banner", "hide(banner)");
        Click("Show Interstitial is ready: True", "show(interstitial, interstitial)");
        Answer("CloseAd", "[Test] [Ad] Interstitial result displayed:True",
            "[Test] [Ad] OnAdMobImpressionRevenue: adType=interstitial");
        Click("Show Rewarded is ready: True", "show(rewarded, rewarded)");
        host.RunFor(5);
        Answer("CloseAd", "[Test] [Ad] Rewarded result displayed:True rewarded:True");
        Click("Show RewardedInterstitial is ready: True", "show(rewarded_interstitial, rewarded interstitial)");
        Answer("CloseAd", "[Test] [Ad] RewardedInterstitial result displayed:True rewarded:False");
        foreach (var (network, method) in new[] { ("AdMob", "AdMob"), ("AppLovin", "Max"), ("LevelPlay", "LevelPlay") })
        {
            Click($"Test {network} Mediation", $"show{method}Debugger()");
            Answer("Decline");
        }
        Click("Get Android Ad ID", "getAndroidAdId()", "[Test] [Ad] Android Ad ID: 00000000-");
    }

    private void Billing()
    {
        Click("Get Purchases", "[Billing] Feature needs to be initialized first!", "GetPurchases result:False count:0");
        Click("Initialize", """initialize({"storeName":"GooglePlay","storeKey":""})""", "GooglePlay initialization result:True");
        Click("Get Sku Details", "getSkuDetails(test_coins,test_gems,test_no_ads)", "success:True, count:3",
            "sku=test_gems, title=Box of gems");
        Click(
            "Purchase test_coins", "purchase(test_coins, False, False, test_accountId_test_coins, test_profileId_test_coins, )");
        Answer("Accept", "Purchase result:Purchased token:***");
        Click("Purchase test_gems");
        Answer("Decline", "Purchase result:Failed");
        Click("Purchase test_no_ads");
        Answer("Accept", "Purchase result:Purchased");
        Click("Get Purchases", "getPurchases()", "result:True count:2", "procudt: sku=test_coins, status=Purchased");
        Click("ConsumeOrAcknowledge OrFinishTransaction token:sandbox-0001...", "consume(sandbox-0001-test_coins)",
            "Finish result:True");
        Click("ConsumeOrAcknowledge OrFinishTransaction token:sandbox-0002...", "consume(sandbox-0002-test_no_ads)",
            "Finish result:True");
        Click("Get Purchases", "result:True count:0");
    }

    private void GeneralAnalytics()
    {
        Click("Initialize", "getAnalytics()", "getRemoteConfig()");
        Click("Set User Property", "setUserProperty(firebase,yandex, tester, yes)");
        Click("Log Event", "logEvent(firebase,yandex,appsflyer, test_event, {})");
        Click("Log Event With Params",
            """test_event, {"test_param1":"test_value1","test_param2":"test_value2","test_param3":"test_value3"})""");
        Click("Track Revenue", "trackRevenue(firebase,yandex,appsflyer, test_revenue, 1, USD)");
        Click("Remote Config Set Interval", "setRemoteConfigMinimumFetchInterval(300)");
        Click("Remote Config Get", "getRemoteConfigValue(midgame_interstitial_interval, default_value)", "is:default_value");
        Click(
            "Remote Config Fetch", "fetchRemoteConfig()", "Remote Config fetched. Keys:[midgame_interstitial_interval,test_key]");
        Click("Remote Config Get", "(midgame_interstitial_interval) is:90");
    }

    private void GameAnalytics()
    {
        Click(
            "Initialize", "\"secretKey\":\"sandbox-secret\",\"userId\":\"test_user_id\"", "[Test] [GameAnalytics] initialized.");
        Click("Set Custom Dimension01", "setCustomDimension01(tester)");
        Click("Set Custom Dimension02", "setCustomDimension02(group1)");
        Click("Set Custom Dimension03", "setCustomDimension03(Archer)");
        Click("Business Event", "addBusinessEvent(USD, 1, shop, stone_pack, shop_01, {}, False)");
        Click("Business Event + Receipt",
            "WithReceipt(USD, 1, shop, stone_pack, shop_01, test_receipt, google_play, test_signature, {}, False)");
        Click("Resource Event", "addResourceEvent(1, stone, 125, shop, stone_pack, {}, False)");
        Click("Progression Event", "addProgressionEvent(1, world_0, zone_1, boos_2, {}, False)");
        Click("Progression Event + Score", "addProgressionEventWithScore(1, world_0, zone_1, boos_2, 20, {}, False)");
        Click("Design Event", "addDesignEvent(test_event, {}, False)");
        Click("Design Event + Value", "addDesignEventWithValue(test_event, 1.5, {}, False)");
        Click("Error Event", "addErrorEvent(4, test error message, {}, False)");
        Click("Ad Event", "addAdEvent(1, 2, Admob, test_placement, {}, False)");
        Click("Subscribe AdMob Impressions", "Subscribed for AdMob impressions");
        Click("Subscribe Max Impressions", "Subscribed for ApplovinMax impressions");
        Click("Subscribe LevelPlay Impressions", "Subscribed for LevelPlay (ironSource) mediation impressions");
        Click("Impression AdMob Event", "addImpressionAdMobEvent({",
            "\"currencyCode\":\"US\",\"precision\":1,\"networkName\":\"ZantorAds\"");
        Click("Impression Max Event", "addImpressionMaxEvent({", "\"revenue\":0,\"appLovinSdkVersion\":\"2.3.4\"}");
        Click("Impression LevelPlay Event", "addImpressionIronSourceEvent({",
            "\"precision\":\"BID\",\"ironSourceSdkVersion\":\"3.4.5\"}");
        Click("Is RemoteConfigs Ready", "isRemoteConfigsReady()", "IsRemoteConfigsReady result:True");
        Click("Remote Configs Get", "getRemoteConfigsValueAsString(test_key, default value)",
            "Remote Config Get result:from the file");
        Click("AB Testing Id", "getABTestingId()", "GetABTestingId result:");
        Click("AB Variant Id", "getABTestingVariantId()", "GetABTestingVariantId result:");
    }

    private void GameServices()
    {
        Click("Save", "[GameService] save result:False");
        Click("Signin", "signIn(, False)", "signin result... success:True");
        Click("Save", """save(test_filename, {"test_data":123456}, test_description)""", "[GameService] save result:True");
        Click("Load", "load(test_filename)", """load result:{"test_data":123456}""");
    }

    private void Consent()
    {
        const string done = "result:success:True, error_code:0";
        Click("Can Request Ads", "canRequestAds()", "[Test] [GoogleUmp] CanRequestAds:False");
        Click("Request Consent Info Update", "requestConsentInfoUpdate(disabled, , False)", $"RequestConsentInfoUpdate {done}");
        Click("Is Privacy Options Required", "isPrivacyOptionsRequired()", "IsPrivacyOptionsRequired:True");
        Click("Load And Show Consent Form If Required", "loadAndShowConsentFormIfRequired()");
        Answer("Accept", $"LoadAndShowConsentFormIfRequired {done}");
        Click("Can Request Ads", "[Test] [GoogleUmp] CanRequestAds:True");
        Click("Show Privacy Options Form", "showPrivacyOptionsForm()");
        Answer("Decline", $"ShowPrivacyOptionsForm {done}");
        Click("Reset Consent Information", "resetConsentInformation()");
        Click("Can Request Ads", "[Test] [GoogleUmp] CanRequestAds:False");
    }

    private void Tracking()
    {
        Click("Get Tracking Authorization Status", "GetTrackingAuthorizationStatus:Authorized");
        Click("Request Tracking Authorization", "RequestTrackingAuthorization result:Authorized");
    }

    private void Utilities()
    {
        Click("Show RateUs", "show()");
        Answer("Accept", "[Test] [Utils] ShowRateUs result:True");
        Click("Share Text", "shareText(This is a simple text to share!)");
    }

    private void Push()
    {
        Click("Get Token", "getToken()", "[Test] [PushNotification] GetToken result:***");
        Sandbox.InjectPush("Hello", "from the sandbox");
        host.Step(4);
        Expect("[Test] New push received: title:Hello body:from the sandbox");
    }
}
