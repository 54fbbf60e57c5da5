namespace KVR.Core.Audios;

/// <summary>Names one sound. Data files and templates write it as "category/name".</summary>
public readonly record struct AudioPlay(string audioName, AudioCategoryData? category)
{
    public static implicit operator AudioPlay(string reference) => reference.Split('/') is [var category, var name]
        ? new AudioPlay(name, Catalogue.Find<AudioCategoryData>(category))
        : throw new FormatException($"\"{reference}\" is not a sound like category/name.");
}
