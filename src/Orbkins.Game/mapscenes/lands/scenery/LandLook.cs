namespace KVR.MapScenes;

/// <summary>The light that lies on a land.</summary>
/// <param name="Sun">Where the sun stands: to the side of the camera, and above the horizon. None for an overcast day.</param>
public sealed record Daylight(Color SkyTint, Color LandTint, Vector2? Sun, Color? Clouds)
{
    public static readonly Daylight Noon = new(Color.White, Color.White, new(30, 14), Color.White);
    public static readonly Daylight Clear = new(Color.White, Color.White, new(-34, 13), null);
    public static readonly Daylight Morning = new(Color.FromHex("#fff0e6"), Color.FromHex("#fffcf6"), new(-24, 10), Color.FromHex("#fff1e8"));
    public static readonly Daylight Evening = new(Color.FromHex("#ffcbb4"), Color.FromHex("#ffeedf"), new(22, 9), Color.FromHex("#ffd9c0"));
    public static readonly Daylight Dusk = new(Color.FromHex("#f2c4dc"), Color.FromHex("#ebe4f7"), new(-12, 11), Color.FromHex("#ffe0e6"));
    public static readonly Daylight Overcast = new(Color.FromHex("#e6dfe4"), Color.FromHex("#eaeef4"), null, Color.FromHex("#f0f1f5"));
}

/// <summary>What sets one land apart from the others.</summary>
/// <param name="Theme">Names the land's scene, and its art: lands/THEME-sky, -far, -mid, -near, -ground and -lot-N.</param>
/// <param name="Props">Pictures of lands/ that are strewn in front of the town.</param>
public sealed record LandLook(string Theme, int Number, Daylight Light, string[] Props, bool HasFar = true, bool HasNear = true)
{
    public static readonly LandLook[] All =
    [
        new("Grass", 0, Daylight.Noon, ["bush", "haystack", "fence"]),
        new("Grass", 1, Daylight.Morning, ["haystack", "fence", "haystack"], HasFar: false),
        new("Grass", 2, Daylight.Evening, ["bush", "rocks", "signpost"]),
        new("Grass", 3, Daylight.Overcast, ["rocks", "bush"], HasNear: false),
        new("Grass", 4, Daylight.Clear, ["fence", "bush", "signpost"], HasFar: false),
        new("Snow", 0, Daylight.Noon, ["snowman", "fir", "fence"]),
        new("Snow", 1, Daylight.Overcast, ["fir", "fir", "signpost"], HasFar: false),
        new("Snow", 2, Daylight.Dusk, ["fir", "rocks"]),
        new("Snow", 3, Daylight.Clear, ["rocks", "signpost"], HasNear: false),
        new("Snow", 4, Daylight.Morning, ["fence", "snowman", "fir"], HasFar: false),
        new("Desert", 0, Daylight.Clear, ["jars", "rocks", "agave"]),
        new("Desert", 1, Daylight.Noon, ["agave", "jars"], HasFar: false),
        new("Desert", 2, Daylight.Evening, ["rocks", "agave", "signpost"], HasFar: false),
        new("Desert", 3, Daylight.Clear, ["rocks", "signpost"], HasFar: false, HasNear: false),
        new("Desert", 4, Daylight.Morning, ["agave", "rocks", "jars"]),
        new("Capital", 0, Daylight.Noon, ["bench", "fountain", "bench", "bush"]),
        new("Capital", 1, Daylight.Morning, ["bush", "bench"]),
        new("Capital", 2, Daylight.Evening, ["fountain", "bush", "bench"]),
    ];

    public string SceneName => $"Land_{Theme}_{Number}";

    public Sprite Layer(string name) => Sprite.Load($"lands/{Theme.ToLowerInvariant()}-{name}");
}
