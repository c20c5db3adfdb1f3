namespace BingoTrails.Services;

/// <summary>The social-login service.</summary>
public interface ISocialClient
{
    void InitExternally();
}
