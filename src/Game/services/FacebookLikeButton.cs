using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Services;

/// <summary>The social page button: reports the like, then opens the game's social page.</summary>
public sealed class FacebookLikeButton : Component
{
    public Button? buttonYes;

    protected override void Start() => UIHelper.AddButton(buttonYes, YesPressed);

    public void YesPressed(SceneObject go)
    {
        OvAnalytics.LogEvent_Firebase("Facebook", "LikePressed", "true");
        OvLinks.DoFacebookLike();
    }
}
