using System.Collections;
using Orvendale.Game.AppEventCommonParam;

namespace Orvendale.Game;

/// <summary>The parameter map of one event, written as a collection initialiser. The last write of a key counts.</summary>
/// <param name="gid">The level that <see cref="ParamTypeIncGID"/> entries describe.</param>
public sealed class EventParameters(int gid = -1) : IEnumerable<KeyValuePair<string, object>>
{
    public const string NotApplicable = "N/A";

    readonly OrderedDictionary<string, object> values = [];

    /// <summary>False once a requested fact could not be worked out; such an event is not sent.</summary>
    public bool IsComplete { get; set; } = true;

    public void Add(string key, int value) => values[key] = value;

    public void Add(string key, float value) => values[key] = value;

    public void Add(string key, string value) => values[key] = value;

    /// <summary>Writes "YES", "NO" or, for an unknown answer, "N/A".</summary>
    public void Add(string key, bool? answer) =>
        values[key] = answer is { } known ? AppEventCommonParameters.GetYesOrNo(known) : NotApplicable;

    public void Add(ParamType fact) => AppEventCommonParameters.SetParam(this, fact);

    /// <summary>Writes the caller's own value under the key of a common fact.</summary>
    public void Add(ParamType key, int value) => Add(key.ToString(), value);

    public void Add(ParamTypeIncGID fact) => AppEventCommonParameters.SetParamIncGID(this, fact, gid);

    public void Add(ParamType[] facts) => AppEventCommonParameters.SetCommonParamList(this, facts, null, gid);

    /// <summary>Writes a group of entries that several events share.</summary>
    public void Add(EventParameters group)
    {
        IsComplete &= group.IsComplete;
        foreach (var (key, value) in group.values)
            values[key] = value;
    }

    public IEnumerator<KeyValuePair<string, object>> GetEnumerator() => values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
