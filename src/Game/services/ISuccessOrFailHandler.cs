namespace BingoTrails.Services;

/// <summary>
/// The offer that asked for a rewarded video: told (true, "true") when the reward is granted and (false, "false") when
/// the video could not be shown. A video the player closes early calls nothing.
/// </summary>
public interface ISuccessOrFailHandler
{
    void SuccessOrFailCallback(bool success, string info);
}
