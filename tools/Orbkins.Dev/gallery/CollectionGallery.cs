namespace KVR.Dev;

sealed class CollectionGallery : Gallery
{
    public override IEnumerable<Page> Pages =>
    [
        new("CollectionsUI", driver =>
        {
            // Only mods bring locked orbkins, so one is locked for as long as the picture takes.
            var tibet = CountryDataHandler.GetPersistentData(Catalogue.Get<CountryData>("Tibet"))!;
            tibet.unlocked = false;
            driver.Console("AppendScene CollectionsUI");
            tibet.unlocked = true;
            driver.Click("Nicaragua");
            driver.Wheel("Nicaragua", -10);
        }),
        new("OrbkinRevealUI", driver =>
        {
            CountryDataHandler.UnlockOrbkin(Catalogue.Get<CountryData>("Mexico"), showScreen: true);
            driver.Wait(1.5f);
        }),
    ];
}
