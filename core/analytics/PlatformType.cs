namespace ZimoCore.Analytics;

/// <summary>The store, as the cloud service numbers it.</summary>
public enum PlatformType
{
    None = 0,
    AppStore = 1,
    GooglePlay = 2,
}
