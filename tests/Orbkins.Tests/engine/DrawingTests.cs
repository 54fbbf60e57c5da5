/*
 * Checks the renderer by its pixels. Most tests build a small scene inside a Loop, let an
 * off-screen camera draw it, and compare the colours that Seen picks at given world positions.
 * Others look at the raster cache, which is static and so shared by all tests, at PNG coding, and
 * at the numbers of camera rigs and particle systems. Black stands for the background throughout.
 */
namespace KVR.Tests.Engine;

public class DrawingTests
{
    /// <summary>
    /// 100 by 50 drawing units become a sprite of 4 by 2, which is 25 to one. SVG counts y
    /// downwards, so the pivot at (0, 50) is the lower left corner and the tip at (100, 25) lies at
    /// (4, 1).
    /// </summary>
    static readonly Sprite RedThenBlue = Sprite.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 50" data-pivot="0 50" data-point-tip="100 25">
          <rect width="50" height="50" fill="#f00"/><rect x="50" width="50" height="50" fill="#00f"/>
        </svg>
        """);

    [Fact]
    public void A_sprite_stands_on_its_pivot_and_facing_mirrors_it_without_reordering_its_parts()
    {
        using var loop = new Loop();
        var camera = OffScreenCamera();
        var figure = new SceneObject("figure");
        figure.Add(new SpriteRenderer(RedThenBlue));
        // Turning the figure by 180 degrees also turns the depth of 5 into -5, yet the square must
        // stay in front of the blue half.
        Square(Color.Green, figure).Object.LocalPosition = new Vector3(3.5f, 1.5f, 5);
        Assert.Equal((new Vector2(4, 2), new Vector2(4, 1)), (RedThenBlue.Size, RedThenBlue.Point("tip")));

        foreach (var facing in new[] { 1, -1 })
        {
            figure.LocalAngles = new Vector3(0, facing > 0 ? 0 : 180, 0);
            Assert.Equal(
                [Color.Red, Color.Blue, Color.Green, Color.Black, Color.Black],
                Seen(camera, (facing, 1), (2.5f * facing, 1), (3.5f * facing, 1.5f), (-facing, 1), (facing, -1)));
        }
    }

    [Fact]
    public void Layer_beats_order_beats_height_and_a_group_is_drawn_as_one()
    {
        using var loop = new Loop();
        var camera = OffScreenCamera();
        var near = new SceneObject("near").At(0, -0.1f).Add(new SortingGroup { SortsByHeight = true });
        var far = new SceneObject("far").Add(new SortingGroup { SortsByHeight = true });
        // Order and layer set here count only inside each group. Between the groups height
        // decides, and the lower one, near, is in front. The steps below then let a group's order
        // beat height, and its layer beat order.
        Square(Color.Red, near.Object).Order = -5;
        Square(Color.Blue, far.Object).SortingLayer = SortingLayer.Overlay;
        Assert.Equal([Color.Red], Seen(camera, (0, 0)));

        far.Order = 1;
        Assert.Equal([Color.Blue], Seen(camera, (0, 0)));

        near.SortingLayer = SortingLayer.MapObjects;
        Assert.Equal([Color.Red], Seen(camera, (0, 0)));
    }

    [Fact]
    public void Stages_in_the_same_place_see_neither_each_other_nor_the_world()
    {
        using var loop = new Loop();
        var world = OffScreenCamera();
        Square(Color.Green).Order = 1;
        var sets = new[] { Color.Red, Color.Blue }.Select(color =>
        {
            var stage = new SceneObject("set").Add<Stage>().Object;
            // Scaled by 4 the squares reach to 2 on each side. The world camera would see them at
            // (1.5, 0) if a stage leaked, because the green square ends at 0.5.
            Square(color, stage).Object.LocalScale = new Vector3(4);
            return OffScreenCamera(stage);
        }).ToList();

        Assert.Equal([Color.Red, Color.Blue], sets.SelectMany(camera => Seen(camera, (0, 0))));
        Assert.Equal([Color.Green, Color.Black], Seen(world, (0, 0), (1.5f, 0)));
        // Cameras that draw into a target do not become the main one.
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void The_newest_rig_leads_inside_its_confines_and_the_older_one_takes_over_after_it()
    {
        using var loop = new Loop();
        var camera = new SceneObject("camera").Add<Camera>();
        new SceneObject("map").At(100, 50).Add(new CameraRig { Size = 30 });
        var land = new SceneObject("land").At(500, 500).Add(new CameraRig
        {
            Size = 9,
            Confine = new SceneObject("area").Add(new BoxShape { Size = new(100, 10) }),
        });
        loop.Step();
        // The rig stands at 500, so the view is pushed back until its right edge meets that of the
        // area at 50. Its height of 18 does not fit into 10, so it is centred on 0 instead.
        Assert.Equal(50, camera.View.MaxX, 0.001);
        Assert.Equal(0, camera.View.Center.Y, 0.001);
        // Screen y counts from the top, hence the upper edge at 9.
        Assert.Equal(0, Vector2.Distance(new(50, 9), camera.ScreenToWorld(new(Screen.Width, 0))), 0.001);

        land.Object.Destroy();
        loop.Step();
        Assert.Equal((new Vector3(100, 50, 0), 30), (camera.Object.Position, camera.Size));
    }

    [Fact]
    public void A_cached_flag_follows_every_change_of_its_material_and_its_pixels()
    {
        using var loop = new Loop();
        var camera = OffScreenCamera();
        var flag = RedThenBlue.Texture.Copy();
        var material = Material.FlagBall(flag);
        new SceneObject("ball") { LocalScale = new Vector3(8) }.Add(new SpriteRenderer(Sprite.Disc) { Material = material });
        Assert.Equal([Color.Red, Color.Blue, Color.Black], Seen(camera, (-2, 0), (2, 0), (3.8f, 3.8f)));

        // Half a width of offset swaps red and blue. This and the Fill below change objects the
        // renderer already holds, so a picture cached under the old state would show here.
        material.SetFloat("_UVOffsetX", 0.5f);
        Assert.Equal([Color.Blue, Color.Red], Seen(camera, (-2, 0), (2, 0)));

        flag.Fill(Color.Green);
        Assert.Equal([Color.Green], Seen(camera, (2, 0)));
    }

    [Fact]
    public void A_palette_recolours_each_region_by_its_number()
    {
        using var loop = new Loop();
        var camera = OffScreenCamera();
        var (regions, palette) = (new Texture(1, 2), new Texture(256, 256, Color.White));
        regions.SetPixels([Color.FromBytes(7, 0, 0), Color.FromBytes(255, 3, 0)]);
        // Red gives the column and green the row in the palette, so region (255, 3) finds this
        // pixel, while region (7, 0) finds white.
        palette.SetPixel(255, 3, Color.Red);
        var material = Material.PaletteRemap().SetTexture("_RemapTex", regions).SetTexture("_PaletteTex", palette);
        // At 0.5 pixels per unit each texel is 2 units high, which puts the first region below 0
        // and the second above.
        new SceneObject("map").Add(new SpriteRenderer(Sprite.FromTexture(regions, pixelsPerUnit: 0.5f)) { Material = material });
        Assert.Equal([Color.White, Color.Red], Seen(camera, (0, -1.5f), (0, 1.5f)));
    }

    [Fact]
    public void Equal_looks_share_a_raster_and_the_cache_stays_within_its_budget()
    {
        var (artwork, budget) = (RedThenBlue.Artwork, RasterCache.Budget);
        // Two separately made outlines count as the same look, and the close sizes 30 and 31 share
        // one raster.
        Assert.Same(RasterCache.Get(artwork, Material.Outline(), 30), RasterCache.Get(artwork, Material.Outline(), 31));

        RasterCache.Budget = 200_000;
        for (var i = 0; i < 20; i++)
            RasterCache.Get(artwork, Material.Outline(Color.FromBytes(i, 0, 0)), 30);
        // The budget is static, so it is put back before the check, which may throw. The lower
        // bound of 1 rules out a cache that simply throws everything away.
        RasterCache.Budget = budget;
        Assert.InRange(RasterCache.Bytes, 1, 200_000);
    }

    [Fact]
    public void A_raster_lasts_while_one_of_the_last_two_scenes_drew_it()
    {
        using var loop = new Loop();
        Scenes.Register("Plain", () => { });
        void Replace()
        {
            Scenes.Load("Plain");
            loop.Step();
        }

        Replace();
        var (left, drawnThroughout) = (RasterCache.Get(RedThenBlue.Artwork, Material.Outline(Color.Red), 30), RasterCache.Get(RedThenBlue.Artwork, null, 30));
        Replace();
        Replace();
        // Two scene changes have passed and the raster still has its handle. The third frees it,
        // which shows as a zero handle, while the other raster is kept because it was asked for in
        // between.
        Assert.NotEqual(IntPtr.Zero, left.Image.Handle);
        RasterCache.Get(RedThenBlue.Artwork, null, 30);
        Replace();
        Assert.Equal(IntPtr.Zero, left.Image.Handle);
        Assert.Same(drawnThroughout, RasterCache.Get(RedThenBlue.Artwork, null, 30));
    }

    [Fact]
    public void A_texture_survives_a_png_and_what_is_no_image_reads_as_nothing()
    {
        var texture = new Texture(40, 20, Color.Blue);
        // A half transparent pixel, so that the round trip also covers alpha.
        texture.SetPixel(1, 0, Color.FromBytes(255, 0, 0, 128));
        var png = texture.EncodePng();

        Assert.Equal(texture.GetPixels(), Texture.Decode(png)!.GetPixels());
        // The longer side shrinks from 40 to 10, and the shorter one by the same factor from 20 to
        // 5.
        Assert.True(Texture.Decode(png, longestSide: 10) is { Width: 10, Height: 5 });
        Assert.All([[], "not a picture"u8.ToArray(), png[..20]], (byte[] file) => Assert.Null(Texture.Decode(file)));
    }

    [Fact]
    public void An_effect_lives_until_its_childrens_last_particle_and_can_be_played_again()
    {
        using var loop = new Loop();
        var flash = new SceneObject("flash").Add(new ParticleSystem { Burst = 3, Lifetime = 0.1f, Speed = 20, Direction = 0 });
        var smoke = new SceneObject("smoke", flash.Object).Add(new ParticleSystem { Rate = 21, Duration = 0.5f, Lifetime = 1 });
        loop.Run(0.8f);
        // 21 a second for half a second makes 10 whole particles. The flash has none left but
        // counts as alive through its child, whose last particle is gone by 1.5 seconds.
        Assert.Equal((0, 10, true), (flash.Count, smoke.Count, flash.IsAlive));
        loop.Run(0.8f);
        Assert.False(flash.IsAlive);

        flash.Object.Angles = new Vector3(180, 0, 0);
        flash.Play();
        loop.Step(5);
        Assert.True(flash is { Count: 3, Bounds.MaxX: < 0 });
    }

    [Fact]
    public void What_a_camera_is_foreseen_to_need_is_what_its_picture_takes()
    {
        using var loop = new Loop();
        var camera = OffScreenCamera();
        var near = new SceneObject("near").At(-2, 0).Add(new SpriteRenderer(RedThenBlue));
        new SceneObject("far", near.Object).At(1, 1).Add(new SpriteRenderer(RedThenBlue)).Object.LocalScale = new Vector3(0.5f);
        loop.Step();

        var orders = new List<RasterCache.Order>();
        camera.Target!.Foresee(orders);
        // The child is drawn at half the scale, so it needs a raster of its own.
        Assert.Equal(2, orders.Count);
        RasterCache.Prefetch(orders);
        var made = RasterCache.Bytes;
        Assert.Equal([Color.Red, Color.Blue], Seen(camera, (-1, 1), (1.5f, 1.2f)));
        // Drawing must add no bytes after the prefetch. If it did, the foreseen orders would
        // differ from what the picture really uses.
        Assert.Equal(made, RasterCache.Bytes);
    }

    /// <summary>
    /// Size is half the height of the view, so 100 pixels show 10 units, from -5 to 5, at 10 pixels
    /// a unit.
    /// </summary>
    static Camera OffScreenCamera(SceneObject? parent = null) =>
        new SceneObject("camera", parent).Add(new Camera { Size = 5, Background = Color.Black, Target = new RenderTarget(100, 100) });

    static SpriteRenderer Square(Color color, SceneObject? parent = null) =>
        new SceneObject("square", parent).Add(new SpriteRenderer(Sprite.Square) { Color = color });

    static Color[] Seen(Camera camera, params (float X, float Y)[] places)
    {
        var picture = camera.Target!.ReadPixels();
        // WorldToScreen counts rows from the top and GetPixel from the bottom, so the row is
        // flipped: 0 becomes 99 in a picture 100 high.
        return [.. places.Select(place => camera.WorldToScreen(new Vector2(place.X, place.Y)))
            .Select(pixel => picture.GetPixel((int)pixel.X, picture.Height - 1 - (int)pixel.Y))];
    }
}
