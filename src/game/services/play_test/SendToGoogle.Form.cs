/*
 * SetData copies the figures into fields and calls Send, whose routine has BuildForm read those
 * fields back when it makes the request. Because the figures travel through fields and not
 * arguments, a Send from the test key posts whatever they hold at that time. A new figure
 * therefore needs a field, a parameter and an assignment in SetData, and an Add call in BuildForm;
 * without the last it is kept but not posted.
 */
namespace Brimlock.Game;

// The figures of the report, and the field of the form that takes each.
public sealed partial class SendToGoogle
{
    /// <summary>
    /// Each figure starts with this, so a report sent before any SetData still fills all 26 form
    /// fields, and a figure nobody supplied can be told from an empty one.
    /// </summary>
    private const string NoData = "no data";

    /// <summary>
    /// The new modifier hides the inherited Name: through a SendToGoogle reference this is the
    /// report's value, through a base-class reference it is still the inherited member.
    /// </summary>
    public new string Name = NoData;
    public string Version = NoData;
    public string BVC = NoData;
    public string Level = NoData;
    public string TimeToFinishLevel = NoData;
    public string AmmoWatches = NoData;
    public string DeathWatches = NoData;
    public string WeaponsPicked = NoData;
    public string AmmosPicked = NoData;
    public string HealthsPicked = NoData;
    public string ShotsFired = NoData;
    public string Accuracy = NoData;
    public string AverageDieTime = NoData;
    public string LowDieTime = NoData;
    public string DeathTimeArray = NoData;
    public string DeathPlacesArray = NoData;
    public string AverageAmmoTime = NoData;
    public string LowAmmoTime = NoData;
    public string AmmoPlaceLow = NoData;
    public string AmmoPlacesArray = NoData;
    public string DistanceBtwDeathsArray = NoData;
    public string DistanceBtwAmmoArray = NoData;
    public string MapURL = NoData;
    public string realAccuracy_s = NoData;
    public string ammoPickupPlaces_s = NoData;
    public string weaponPickupPlaces_s = NoData;

    /// <summary>Takes the figures of one play-through and sends them.</summary>
    public void SetData(
        string level, string timeToFinishLevel, string ammoWatches, string deathWatches, string weaponsPicked,
        string ammosPicked, string healthsPicked, string shotsFired, string accuracy, string averageDieTime,
        string lowDieTime, string deathTimeArray, string deathPlacesArray, string averageAmmoTime,
        string lowAmmoTime, string ammoPlaceLow, string ammoPlacesArray, string distanceBtwDeathsArray,
        string distanceBtwAmmoArray, string mapUrl, string realAccuracy, string ammoPickupPlaces,
        string weaponPickupPlaces)
    {
        (Name, Version, BVC) = (Application.Identifier, Application.Version, ReadLoadBVC.BVC);
        // All 23 parameters are strings, so the compiler does not notice two swapped arguments.
        // Keep the order here, in the signature and at the callers in step.
        Level = level;
        TimeToFinishLevel = timeToFinishLevel;
        AmmoWatches = ammoWatches;
        DeathWatches = deathWatches;
        WeaponsPicked = weaponsPicked;
        AmmosPicked = ammosPicked;
        HealthsPicked = healthsPicked;
        ShotsFired = shotsFired;
        Accuracy = accuracy;
        AverageDieTime = averageDieTime;
        LowDieTime = lowDieTime;
        DeathTimeArray = deathTimeArray;
        DeathPlacesArray = deathPlacesArray;
        AverageAmmoTime = averageAmmoTime;
        LowAmmoTime = lowAmmoTime;
        AmmoPlaceLow = ammoPlaceLow;
        AmmoPlacesArray = ammoPlacesArray;
        DistanceBtwDeathsArray = distanceBtwDeathsArray;
        DistanceBtwAmmoArray = distanceBtwAmmoArray;
        MapURL = mapUrl;
        realAccuracy_s = realAccuracy;
        ammoPickupPlaces_s = ammoPickupPlaces;
        weaponPickupPlaces_s = weaponPickupPlaces;
        // This comes last because the form is built from the fields. If Send is still waiting out
        // the pause after an earlier post, it returns without posting, but the new figures stay in
        // the fields and go out with the next accepted Send.
        Send();
    }

    /// <summary>
    /// Each id ties a value to one field of the web form, so the pairing matters and not the order
    /// of the calls. A changed id has to match the form that BASE_URL points to.
    /// </summary>
    private WebForm BuildForm() => new WebForm()
        .Add("entry.643253983", Name)
        .Add("entry.1536995864", Version)
        .Add("entry.728566669", BVC)
        .Add("entry.1891192937", Level)
        .Add("entry.273792491", TimeToFinishLevel)
        .Add("entry.940789225", AmmoWatches)
        .Add("entry.1285771376", DeathWatches)
        .Add("entry.1112704049", WeaponsPicked)
        .Add("entry.751195323", AmmosPicked)
        .Add("entry.1485494873", HealthsPicked)
        .Add("entry.1709031375", ShotsFired)
        .Add("entry.464646996", Accuracy)
        .Add("entry.1428747630", AverageDieTime)
        .Add("entry.48208257", LowDieTime)
        .Add("entry.149706360", DeathTimeArray)
        .Add("entry.1962661042", DeathPlacesArray)
        .Add("entry.260279047", AverageAmmoTime)
        .Add("entry.1016256643", LowAmmoTime)
        .Add("entry.611810427", AmmoPlaceLow)
        .Add("entry.2089447108", AmmoPlacesArray)
        .Add("entry.1097706292", DistanceBtwDeathsArray)
        .Add("entry.1118889163", DistanceBtwAmmoArray)
        .Add("entry.1043418432", MapURL)
        .Add("entry.1856912743", realAccuracy_s)
        .Add("entry.1669185658", ammoPickupPlaces_s)
        .Add("entry.1439379512", weaponPickupPlaces_s);
}
