namespace KVR.Content;

/// <summary>A mod's descriptor. Its lists hold paths from the mod's folder; units and campaigns are counted but not loaded.</summary>
public sealed class TalvokGameMod : GameModBase
{
    public string?[] hats { get; set => field = value ?? []; } = [];
    public string?[] units { get; set => field = value ?? []; } = [];
    public string?[] orbkins { get; set => field = value ?? []; } = [];
    public string?[] campaigns { get; set => field = value ?? []; } = [];

    public override string ToString() =>
        $"{modName} (Orbkins: {orbkins.Length}) (Units: {units.Length}) (Hats: {hats.Length}) (Campaigns: {campaigns.Length})";
}
