/*
 * Writes attribution events straight to Journal under one kind, with null as the third argument.
 * Advert steps carry only their placement, while named events carry the caller's pairs and are
 * also logged.
 */
namespace Orvendale.Game;

// Attribution events bypass SendAppEvent: they carry no common facts and are never silenced.
public partial class AppEventManager
{
    const string AttributionKind = "attribution";

    public void SendAttributionAdEvent(AttributionAdStep step, AdPlacement adPlacement)
    {
        // RewardADPrompt and ADImpression are accepted but leave no journal entry, so callers may
        // pass any step.
        if (step is not (AttributionAdStep.RewardADPrompt or AttributionAdStep.ADImpression))
            Journal.Append(AttributionKind, step.ToString(), null, new() { { "ca_scene", adPlacement.ToString() } });
    }

    public void AttributionAppEvent(string eventName, Dictionary<string, string> eventValue)
    {
        var line = $"********AppEvent : {eventName} {{ ";
        var parameters = new EventParameters();
        foreach (var (key, value) in eventValue)
        {
            line += $"{key}:{value}, ";
            parameters.Add(key, value);
        }
        Log.Info(line);
        Journal.Append(AttributionKind, eventName, null, parameters);
    }
}
