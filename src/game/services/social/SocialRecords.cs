namespace Orvendale.Game;

/// <summary>The social network's list of friends. In all these records the field names are the JSON keys.</summary>
public sealed class FB_Friends
{
    public FB_Friends_Data[] data = [];
}

/// <summary>One friend.</summary>
public sealed class FB_Friends_Data
{
    public string first_name = "";
    public string id = "";
    public FB_Friends_Picture picture = new();
}

/// <summary>The envelope of a friend's picture.</summary>
public sealed class FB_Friends_Picture
{
    public FB_Friends_Pictrue_Data data = new();
}

/// <summary>Where a friend's picture is found.</summary>
public sealed class FB_Friends_Pictrue_Data
{
    public bool is_silhouette;
    public string url = "";
}

/// <summary>A request sent to friends.</summary>
public sealed class FB_Request
{
    public string request = "";
    public string[] to = [];
}
