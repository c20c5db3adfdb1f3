/*
 * Checks KpArtManager, which hands out a texture for a scene and a material for a scene and kind,
 * over scene ids 0 to 3. The first tests cover the title, the id range, the choice of shader and
 * the cache key. The later ones cover what hangs on a cached material: the camera rig of a live
 * scene and the tilt controller, both scene objects that can go while the manager still holds its
 * entry. Those tests destroy the object, run a frame so that it is gone, then ask for the same
 * material again and compare references.
 */
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;

namespace BingoTrails.Game.Tests.Content;

/// <summary>The game's own art set: four scenes, scene 2 with a depth map, scene 3 with a depth map and a live effect.</summary>
public sealed class ArtSetTests : GameTestBase
{
    [Fact]
    public void The_art_set_tells_its_title_and_scene_count()
    {
        Assert.Equal("loctxt_artset_title", KpArtManager.ArtSetTitle);
        Assert.Equal(4, KpArtManager.SceneCount);
    }

    /// <summary>
    /// The ids -1 and 4 lie one step outside each end of the range, so an off-by-one in the check
    /// shows. A material request must refuse them with the same exception type as a texture
    /// request.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    public void A_scene_outside_the_set_is_refused(int scene)
    {
        var e = Assert.Throws<IndexOutOfRangeException>(() => KpArtManager.GetTexture(scene));
        Assert.Equal("The scene id must be between 0 and 3 for this art set", e.Message);
        Assert.Throws<IndexOutOfRangeException>(() => KpArtManager.GetSceneMaterial(scene, MaterialType.Unlit));
    }

    /// <summary>
    /// hasDepth says whether the material must carry a parallax map. The last row shows that a kind
    /// of 9 ends in the unlit shader instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(0, MaterialType.Unlit, "Shaders/Unlit", false)]
    [InlineData(0, MaterialType.Diffuse, "Shaders/Diffuse", false)]
    [InlineData(2, MaterialType.Displaced, "Shaders/Parallax", true)]
    [InlineData(1, MaterialType.Displaced, "Shaders/Unlit", false)] // no depth map: flat
    [InlineData(2, MaterialType.Live, "Shaders/Parallax", true)]    // no effect named: the displaced picture
    [InlineData(1, (MaterialType)9, "Shaders/Unlit", false)]
    public void Each_kind_gets_its_shader_and_textures(int scene, MaterialType kind, string shader, bool hasDepth)
    {
        var m = KpArtManager.GetSceneMaterial(scene, kind);
        Assert.Equal(shader, m.Shader!.name);
        Assert.Same(KpArtManager.GetTexture(scene), m.MainTexture);
        Assert.Equal(hasDepth, m.GetTexture(Shader.ParallaxMapName) != null);
        Assert.False(m.IsDestroyed);
    }

    /// <summary>
    /// The key is the kind in lower case followed directly by the scene number. No range check
    /// happens here: scene 12 lies outside the set and still gives "unlit12", and kind 7 takes the
    /// unlit name.
    /// </summary>
    [Theory]
    [InlineData(3, MaterialType.Displaced, "displaced3")]
    [InlineData(0, MaterialType.Live, "live0")]
    [InlineData(12, (MaterialType)7, "unlit12")]
    public void Cache_keys_name_the_kind_and_the_scene(int scene, MaterialType kind, string key)
    {
        Assert.Equal(key, KpArtManager.GetCacheKey(scene, kind));
    }

    [Fact]
    public void A_live_scene_is_drawn_by_its_own_camera_and_rebuilt_once_the_rig_is_gone()
    {
        var live = KpArtManager.GetSceneMaterial(3, MaterialType.Live);
        var rig = SceneObject.Find("Live Camera (Scene 3)")!;
        var cam = rig.GetComponent<Camera>()!;
        Assert.Same(cam.TargetTexture, live.MainTexture);
        // A mask with just bit 26 set limits the camera to objects on layer 26.
        Assert.Equal(1 << 26, cam.CullingMask);
        Assert.Equal(new Vector3(-400, 250, -400), rig.Transform.Position);
        Assert.NotNull(SceneObject.Find("Live Camera (Scene 3)/Live Render Target (Scene 3)"));
        Assert.NotNull(SceneObject.Find("Live Camera (Scene 3)/Twinkles"));
        Assert.NotNull(live.GetTexture(Shader.ParallaxMapName));
        // While the rig lives, a second request must return the cached material and not build
        // another rig.
        Assert.Same(live, KpArtManager.GetSceneMaterial(3, MaterialType.Live));

        // The material goes with its rig, so the next request has to notice the dead cache entry
        // and build both anew.
        SceneObject.Destroy(rig);
        Host.Frame();
        Assert.True(live.IsDestroyed);
        var again = KpArtManager.GetSceneMaterial(3, MaterialType.Live);
        Assert.NotSame(live, again);
        Assert.False(again.IsDestroyed);
        Assert.NotNull(SceneObject.Find("Live Camera (Scene 3)"));
        Assert.Same(live.MainTexture, again.MainTexture); // the new rig draws into the same texture
    }

    [Fact]
    public void A_material_keeps_one_controller_and_gets_a_new_one_after_its_scene_went()
    {
        var m = KpArtManager.GetSceneMaterial(0, MaterialType.Diffuse);
        var controller = m.accelerometerLinkController!;
        Assert.Same(m, KpArtManager.GetSceneMaterial(0, MaterialType.Diffuse));
        Assert.Same(controller, m.accelerometerLinkController);

        // Unlike the live rig, a lost controller leaves the material alive: the next request
        // returns the same material with a fresh controller attached.
        SceneObject.Destroy(controller);
        Host.Frame();
        Assert.Same(m, KpArtManager.GetSceneMaterial(0, MaterialType.Diffuse));
        Assert.NotSame(controller, m.accelerometerLinkController);
        Assert.Same(m, m.accelerometerLinkController!.GetComponent<KpMaterial.KpMaterialAccelerometerController>()!.Material);
    }

    [Fact]
    public void The_tilt_eases_the_displacement_towards_half_its_reach_and_stops_at_the_cap()
    {
        var m = KpArtManager.GetSceneMaterial(2, MaterialType.Displaced);
        Host.Runtime.Input.Acceleration = new Vector3(0.2f, 0f, -1f);
        Host.Frame();
        float first = m.GetFloat(Shader.XOffsetName);
        // An x tilt of 0.2 settles at 0.3, which is 1.5 times the input, and the first frame
        // covers half of that way: 0.15.
        Assert.Equal(0.15f, first, 4);
        Host.Step(1f);
        Assert.Equal(0.3f, m.GetFloat(Shader.XOffsetName), 3);
        Assert.Equal(0f, m.GetFloat(Shader.YOffsetName));
        // Held, it stays.
        Host.Step(1f);
        Assert.Equal(0.3f, m.GetFloat(Shader.XOffsetName), 3);

        Host.Runtime.Input.Acceleration = new Vector3(1f, -1f, -1f);
        Host.Step(1f);
        // At the same ratio a tilt of 1 would give 1.5, but the offset stops at 0.75. The y axis
        // shows that the cap holds for negative tilts too.
        Assert.Equal(0.75f, m.GetFloat(Shader.XOffsetName), 4);
        Assert.Equal(-0.75f, m.GetFloat(Shader.YOffsetName), 4);
    }
}
