/*
 * Describes a military tactic that a ResearchData can name as its subject.
 */
namespace KVR.Campaign;

public class MilitaryTacticData : DataAsset
{
    public string researchName = "";
    public string description = "";
    public Sprite? icon;
}
