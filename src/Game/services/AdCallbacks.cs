namespace BingoTrails.Services;

/// <summary>
/// The ad client's callbacks for one kind of advert, each with the ad unit it concerns. The client raises them on the
/// main thread; a banner raises only loaded, load failed, clicked, revenue paid, expanded and collapsed.
/// </summary>
public sealed class AdCallbacks
{
    public event Action<string, AdInfo>? OnAdLoadedEvent;
    public event Action<string, AdError>? OnAdLoadFailedEvent;
    public event Action<string, AdInfo>? OnAdDisplayedEvent;
    public event Action<string, AdError, AdInfo>? OnAdDisplayFailedEvent;
    public event Action<string, AdInfo>? OnAdClickedEvent;
    public event Action<string, AdInfo>? OnAdHiddenEvent;
    public event Action<string, AdInfo>? OnAdReceivedRewardEvent;
    public event Action<string, AdInfo>? OnAdRevenuePaidEvent;
    public event Action<string, AdInfo>? OnAdExpandedEvent;
    public event Action<string, AdInfo>? OnAdCollapsedEvent;

    public void Loaded(string unit, AdInfo info) => OnAdLoadedEvent?.Invoke(unit, info);
    public void LoadFailed(string unit, AdError error) => OnAdLoadFailedEvent?.Invoke(unit, error);
    public void Displayed(string unit, AdInfo info) => OnAdDisplayedEvent?.Invoke(unit, info);
    public void DisplayFailed(string unit, AdError error, AdInfo info) => OnAdDisplayFailedEvent?.Invoke(unit, error, info);
    public void Clicked(string unit, AdInfo info) => OnAdClickedEvent?.Invoke(unit, info);
    public void Hidden(string unit, AdInfo info) => OnAdHiddenEvent?.Invoke(unit, info);
    public void ReceivedReward(string unit, AdInfo info) => OnAdReceivedRewardEvent?.Invoke(unit, info);
    public void RevenuePaid(string unit, AdInfo info) => OnAdRevenuePaidEvent?.Invoke(unit, info);
    public void Expanded(string unit, AdInfo info) => OnAdExpandedEvent?.Invoke(unit, info);
    public void Collapsed(string unit, AdInfo info) => OnAdCollapsedEvent?.Invoke(unit, info);
}
