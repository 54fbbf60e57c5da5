namespace KVR.DevTools;

/// <summary>A patchwork of regions to colour in by clicking.</summary>
static class PaletteMapScene
{
    const int Width = 480, Height = 270, Regions = 36;

    public static void Build()
    {
        PrototypeScenes.SetStage("test_click_regions", Theme.Sea, cameraSize: 170);
        var picture = Patchwork();
        var map = new SceneObject("Map");
        map.Add(new BoxShape { Size = new Vector2(Width, Height) });
        var renderer = map.Add(new SpriteRenderer(Sprite.FromTexture(picture, pixelsPerUnit: 1)) { Material = Material.PaletteRemap(picture) });
        map.Add(new MapRenderer { myRenderer = renderer });
        map.Add<ClickTesting>();

        // The borders are one region, and the first: the picture's corner lies on them.
        map.Add(new StartAction(() =>
        {
            MapRenderer.ChangeColor(Color.Black, Theme.Ink);
            MapRenderer.ApplyTexture();
        }));
    }

    /// <summary>Each pixel belongs to the nearest of some scattered towns, except for the borders, which are black.</summary>
    static Texture Patchwork()
    {
        var random = new Random(1930);
        var towns = Enumerable.Range(0, Regions).Select(_ => new Vector2(random.Next(Width), random.Next(Height))).ToArray();
        var owners = new int[Width, Height];
        var picture = new Texture(Width, Height, Color.Black);
        for (var y = 0; y < Height - 1; y++)
        {
            for (var x = 0; x < Width - 1; x++)
            {
                var owner = owners[x, y] = Nearest(towns, new Vector2(x, y));
                if (x > 0 && y > 0 && owner == owners[x - 1, y] && owner == owners[x, y - 1])
                    picture.SetPixel(x, y, Color.FromHsv((float)owner / Regions, 1, 1));
            }
        }
        return picture;
    }

    static int Nearest(Vector2[] towns, Vector2 point) => towns.Index().MinBy(town => Vector2.DistanceSquared(town.Item, point)).Index;

    sealed class StartAction(Action action) : Component
    {
        protected override void OnStart() => action();
    }
}
