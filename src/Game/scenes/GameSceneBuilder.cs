/*
 * Assembles the round's world from its parts and hands them to one level controller that runs
 * them. Build works from the outside in: camera and backdrop, loader and sounds, then templates,
 * cards, rack, boards and effects, and only at the end the controller, since its fields need
 * finished objects. The private helpers each build one piece and return just the reference the
 * controller needs. The card cell and popup templates are shared by both card layouts. Saved
 * progress is read while building, so GameVars.bingo must be loaded first.
 */
using BingoTrails.Content;
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Presentation;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>The game scene: camera, background, cover, the round controller and everything it drives.</summary>
public static class GameSceneBuilder
{
    [SceneBuilder(SceneNames.Game)]
    public static void Build(Scene scene)
    {
        // The camera comes first because the width fitting, the background canvas and the round
        // effects all take it.
        var camera = SceneKit.MainCamera(Palette.Sky);
        FitWidth(camera);
        var world = SceneKit.Obj("Round", null);

        var background = Background(camera);
        var loader = Loader();
        // The object is made early so the sound players can hang under it, while its controller
        // component waits until the parts it refers to exist.
        var controllerObj = SceneKit.Obj("LevelController", world.Transform);
        var audio = Sounds(controllerObj.Transform);

        // One cell template and one set of three popups serve all six cards below, so a change to
        // either shows in the two-card and the four-card layout alike.
        var cellTemplate = CardBuilder.CellTemplate(world.Transform);
        var popups = new[]
        {
            CardBuilder.PopupTemplate(world.Transform, "round/popup_bingo", 0),
            CardBuilder.PopupTemplate(world.Transform, "round/popup_bingo_2", 1),
            CardBuilder.PopupTemplate(world.Transform, "round/popup_bingo_3", 2),
        };

        // Both holders stand at the same height, and this pair sits half a spacing left and right
        // of the centre, exactly where the strip's first two cards stand.
        var holder2 = SceneKit.Obj("Cards2", world.Transform, new Vector3(0, RoundLayout.CardsY, 0));
        var cards2 = new[]
        {
            CardBuilder.Card("Card1", holder2.Transform, new Vector3(-RoundLayout.CardSpacingX / 2, 0, 0), cellTemplate, popups),
            CardBuilder.Card("Card2", holder2.Transform, new Vector3(RoundLayout.CardSpacingX / 2, 0, 0), cellTemplate, popups),
        };
        var holder4 = SceneKit.Obj("Cards4", world.Transform, new Vector3(0, RoundLayout.CardsY, 0));
        // The four cards hang on a strip of their own, so that scrolling can move them together
        // while the holder and its scroll button stay put.
        var strip = SceneKit.Obj("Strip", holder4.Transform);
        var cards4 = new BingoCard[4];
        // Cards stand at -0.5, 0.5, 1.5 and 2.5 spacings: the first two are centred in view and
        // the last two wait to the right until the strip moves.
        for (int i = 0; i < 4; i++)
            cards4[i] = CardBuilder.Card("Card" + (i + 1), strip.Transform, new Vector3(RoundLayout.CardSpacingX * (i - 0.5f), 0, 0), cellTemplate, popups);
        var scroller = Scroller(holder4.Transform, strip);

        var balls = RackBuilder.Balls(world.Transform);
        var pot = RackBuilder.Pot(world.Transform);
        var board = BoardBuilder.Board("NumbersBoard", world.Transform, RoundLayout.BoardOrigin);
        // Stands at the same origin as the first board, so the two cover each other if both are
        // shown; the controller receives them as separate fields.
        var board4 = BoardBuilder.Board("NumbersBoard4", world.Transform, RoundLayout.BoardOrigin);
        var stats = BoardBuilder.StatCards(world.Transform);
        var caption = SceneKit.WorldLabel("LevelCaption", world.Transform, "", new Vector3(0, RoundLayout.CaptionY, 0), 0.55f, Color.White, 11, "UI");
        // The same caption in half-clear black, nudged right and down and sorted one step lower so
        // it lies behind the white text. Both start empty, and the controller must be given both
        // or the shadow would not match.
        var captionShadow = SceneKit.WorldLabel("LevelCaptionShadow", world.Transform, "", new Vector3(0.04f, RoundLayout.CaptionY - 0.05f, 0), 0.55f, new Color(0, 0, 0, 0.5f), 10, "UI");
        var charm = SceneKit.WorldSprite("LuckyCharm", world.Transform, "icons/instant_bingo", new Vector3(4.7f, RoundLayout.CaptionY, 0), 5, "UI", 0.6f);
        var keyFx = BoardBuilder.Burst(world.Transform, Vector3.Zero);
        // The burst plays by itself once active and carries an auto-destroy component, so its
        // object is switched off here; left on, it would play at the start of the scene instead of
        // when a key is won.
        keyFx.PlayOnAwake = true;
        keyFx.SceneObject.AddComponent<BingoTrails.Presentation.ParticleSystemAutoDestroy>();
        keyFx.SceneObject.SetActive(false);

        var (countdownGO, signs, backdrop) = Countdown(world.Transform);
        var oneMoreBallBox = OneMoreBallBoxBuilder.Build();

        controllerObj.AddComponent<RoundKeys>();
        // Added last, when each part it refers to has been built. A new part of the round has to
        // be created above and assigned here to reach the controller.
        controllerObj.AddComponent<LevelController_Bingo>(c =>
        {
            c.levelLoader = loader;
            c.backgroundImageParentCanvas = background.Canvas;
            c.backgroundImageTransform = background.Transform;
            c.backgroundImagePosA = -0.8f;
            c.backgroundImagePosB = 0.8f;
            c.luckyCharmGO = charm.SceneObject;
            c.levelInfoTextA = caption;
            c.levelInfoTextB = captionShadow;
            c.scrollController = scroller;
            c.audioGroup = audio;
            c.cameraGO = camera.SceneObject;
            c.powerupHolder = pot;
            c.ballsHolder = balls;
            c.allNumbersBox1 = board;
            c.allNumbersBox2 = board4;
            c.statCards = stats;
            c.oneMoreBallBox = oneMoreBallBox;
            c.bingoCards2 = cards2;
            c.bingoCards4_all = cards4;
            c.bingoCardHolder2 = holder2;
            c.bingoCardHolder4_all = holder4;
            c.keyParticleSystem = keyFx.SceneObject;
            c.pregameCountdownSpriteGOs = signs;
            c.pregameCountdownGO = countdownGO;
            c.pregameCountdownBackgroundSR = backdrop;
            // Both calls receive the controller itself, so they come after the assignments and see
            // its fields already filled; moved higher, they would meet empty ones, and anything
            // they set could be overwritten.
            QuickStart.Apply(c);
            RoundEffectsBuilder.Build(world.Transform, camera, c);
        });
    }

    /// <summary>The land's picture on a canvas behind the world, placed at a random height by the round.</summary>
    /// <summary>
    /// Keeps the cards' full width in view on any shape of game view: the marker stands at the left edge of the 9:16
    /// design (half a zoom step inside it, so the design's own shape keeps its size exactly), and the design's size is
    /// the least the camera may take.
    /// </summary>
    private static void FitWidth(Camera camera)
    {
        // Orthographic size is half the view's height, so 9/16 of it is half the width of a 9:16
        // view: a size of 8 gives 4.5 units to each side.
        float size = camera.OrthographicSize;
        float halfWidth = size * 9f / 16f;
        // The marker is a child of the camera, so it keeps its offset from the view's centre
        // wherever the camera goes.
        var marker = SceneKit.Obj("LeftEdge", camera.Transform, new Vector3(-halfWidth + CameraSizeBodger.Step / 2f, 0, 0));
        camera.SceneObject.AddComponent<CameraSizeBodger>(b =>
        {
            b.cam = camera;
            b.testObject = marker.AddComponent<CameraSizeBodgerObject>();
            b.minCamSize = size;
            // Zooming out stops at twice the design's size, so a view narrower than about half the
            // 9:16 shape can still cut the cards' edges.
            b.maxCamSize = size * 2f;
        });
    }

    private static Image Background(Camera camera)
    {
        var o = new SceneObject("BackgroundCanvas", ui: true);
        var canvas = o.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        canvas.SortingLayerName = "Background";
        o.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(1080, 1920);
        // Quest set 1 gets the second land's picture; any other index falls back to the first.
        int land = GameVars.bingo.saveState.questSetIndex == 1 ? 2 : 1;
        // The picture is 480 units taller than the 1920 reference height, which leaves spare image
        // above and below when it is shifted up or down.
        var img = SceneKit.Image("Background", o.Transform, "round/backgrounds/land_" + land, new Vector2(0.5f, 0.5f), new Vector2(1080, 2400), Vector2.Zero);
        img.RaycastTarget = false;
        return img;
    }

    /// <summary>The level loader with its cover: a full-screen panel whose fill follows the cover value.</summary>
    private static LevelLoader Loader()
    {
        // Sorting order 1000 puts the cover above the head-up display, which uses 100, and the
        // help overlay, which uses 300.
        var canvas = SceneKit.OverlayCanvas("FadeOverlay", 1000);
        var cover = SceneKit.Image("Cover", canvas.Transform, null, new Vector2(0.5f, 0.5f), new Vector2(1080, 1920), Vector2.Zero, Palette.Cover);
        cover.RectTransform.Stretch();
        cover.Type = ImageType.Filled;
        cover.FillMethod = FillMethod.Vertical;
        var fade = canvas.SceneObject.AddComponent<FadeOverlayScript>(f =>
        {
            // One image goes with one easing curve, which runs from 0 to 1 and is slow at both
            // ends.
            f.images = new[] { cover };
            f.animCurves = new[] { AnimationCurve.EaseInOut(0, 0, 1, 1) };
        });
        var o = new SceneObject("LevelLoader");
        return o.AddComponent<LevelLoader>(l =>
        {
            l.fadeOverlay = fade;
            l.fadeDuration = 0.3f;
        });
    }

    /// <summary>
    /// Builds the round's named sound players under the given parent and puts the group that holds
    /// them on that same object. Without a mixer both channels are null and the players are still
    /// made.
    /// </summary>
    private static AudioPlayerGroup Sounds(Transform parent)
    {
        var mixer = GameVars.Mixer;
        var sfx = mixer?.FindGroup("SFX");
        var voice = mixer?.FindGroup("Voice");
        // The voice players get no clip here, while the effects name theirs. The names serve as
        // the players' identities, so renaming one means checking whatever asks for it.
        var players = new List<AudioPlayer>
        {
            SceneKit.SoundPlayer(parent, "PlayGame", voice),
            SceneKit.SoundPlayer(parent, "BallAppear_BingoLetter", voice),
            SceneKit.SoundPlayer(parent, "BallAppear_Number", voice),
            SceneKit.SoundPlayer(parent, "Caller", voice),
            SceneKit.SoundPlayer(parent, "Do_Daub", sfx, "audio/sfx/daub"),
            SceneKit.SoundPlayer(parent, "LevelWon", sfx, "audio/sfx/level_won"),
            SceneKit.SoundPlayer(parent, "Accept_Powerup_Gems", sfx, "audio/sfx/key"),
            SceneKit.SoundPlayer(parent, "Accept_Powerup_Coins", sfx, "audio/sfx/coin"),
            SceneKit.SoundPlayer(parent, "Accept_Powerup_XP", sfx, "audio/sfx/powerup"),
            SceneKit.SoundPlayer(parent, "Accept_Powerup_FreeNumbers", sfx, "audio/sfx/powerup"),
        };
        var group = parent.SceneObject.AddComponent<AudioPlayerGroup>(g => g.audioPlayers = players);
        return group;
    }

    private static MultiCardScrollController Scroller(Transform holder4, SceneObject strip)
    {
        // Parented to the holder rather than the strip, so the button stays at the right edge
        // while the cards slide past.
        var o = SceneKit.Obj("Scroller", holder4, new Vector3(4.95f, 0, 0));
        var collider = o.AddComponent<BoxCollider2D>();
        // The touch area is a tall box of its own, not derived from the round sprite, so resizing
        // the art leaves it unchanged.
        collider.Size = new Vector2(0.9f, 2.4f);
        SceneKit.WorldSprite("Back", o.Transform, "ui/button_round", Vector3.Zero, 12, "Cards", 0.62f);
        var arrow = SceneKit.WorldSprite("Arrow", o.Transform, "ui/arrow", Vector3.Zero, 13, "Cards", 0.55f);
        arrow.Transform.LocalRotationZ = 90f;
        var hint = SceneKit.WorldLabel("Hint", o.Transform, "loctxt_more_cards", new Vector3(-1.3f, 0.6f, 0), 0.24f, Color.White, 13, "Cards");
        return o.AddComponent<MultiCardScrollController>(s =>
        {
            s.arrowSprite = arrow;
            s.cardHolderGO = strip;
            // Two resting places for the strip, measured in card spacings despite the field's
            // name: at 0 cards 1 and 2 are in view, and at -2 spacings cards 3 and 4 move from 1.5
            // and 2.5 to -0.5 and 0.5, the same two spots.
            s.yPositions = new[] { 0f, -2 * RoundLayout.CardSpacingX };
            s.helpInfoGO = hint.SceneObject;
        });
    }

    private static (SceneObject Parent, CountdownNumber[] Signs, SpriteRenderer Backdrop) Countdown(Transform parent)
    {
        var o = SceneKit.Obj("Countdown", parent, new Vector3(0, RoundLayout.CountdownY, 0));
        // Starts with zero alpha, so the glow stays unseen until something raises it.
        var backdrop = SceneKit.WorldSprite("Backdrop", o.Transform, "fx/glow", Vector3.Zero, 30, "Effects", 9f, new Color(0.08f, 0.12f, 0.25f, 0f));
        // The order is a rule: index 0 is the "go" sign and index n the number n, so signs[3]
        // shows 3 and counting the index down ends on "go".
        string[] names = { "countdown_go", "countdown_1", "countdown_2", "countdown_3" };
        var signs = new CountdownNumber[4];
        for (int i = 0; i < 4; i++)
        {
            var sign = SceneKit.Obj("Sign" + i, o.Transform);
            var sr = SceneKit.WorldSprite("Art", sign.Transform, "round/" + names[i], Vector3.Zero, 31, "Effects", 1.1f);
            // The art starts hidden, so switching the countdown's parent on does not show four
            // signs on top of each other.
            sr.Enabled = false;
            signs[i] = sign.AddComponent<CountdownNumber>(n =>
            {
                n.spriteRenderer = sr;
                // The sign grows from nothing to 1.2 at the halfway point, dips to 0.92 and
                // settles at its full size.
                n.scaleCurve = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.5f, 1.2f), new Keyframe(0.75f, 0.92f), new Keyframe(1, 1));
            });
        }
        // Switched off only after its children are in place; the controller gets this parent to
        // turn the whole countdown on.
        o.SetActive(false);
        return (o, signs, backdrop);
    }
}
