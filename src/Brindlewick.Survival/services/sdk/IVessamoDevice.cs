namespace ZelkorVessamoSdk;

/// <summary>The device side of the publisher's SDK. It is called on the main thread, and may answer a listener from any.</summary>
public interface IVessamoDevice
{
    bool AdsEnabled { get; }
    bool SuppliesExitDialog { get; }

    void Init(IInitListener listener);

    void FetchContactInformation(ICSPhoneUiListener listener);

    void ShowVideo(IAdsListener listener);

    void ShowInterstitial();

    void ShowBanner();

    void ShowContactDialog(string title, string text);

    void ShowPrivacyPolicy();

    void ShowExitDialog();
}

public sealed record UserInfo(string userId, string userName, string userToken);

public sealed record IInitListener(Action<UserInfo> onInitialized, Action<string> onInitializeFailed);

/// <summary>A video ends with either <paramref name="onAdsComplete"/> or <paramref name="onAdsUnrewarded"/>.</summary>
public sealed record IAdsListener(Action onAdsLoaded, Action onAdsComplete, Action onAdsUnrewarded);

public sealed record ICSPhoneUiListener(Action<string> onSucceed, Action onFailed);
