namespace KVR.Engine;

/// <summary>A volume that several sources share.</summary>
public sealed class MixerGroup : DataAsset
{
    /// <summary>The name by which <see cref="Mixer.SetVolume"/> finds the group.</summary>
    public string parameter = "";

    /// <summary>0 leaves the sound as it is; minus infinity silences it.</summary>
    public float Decibels { get; set; }

    internal float Gain => MathF.Pow(10, Decibels / 20);
}
