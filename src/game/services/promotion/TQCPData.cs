namespace Orvendale.Game;

/// <summary>The promotion record of the remote configuration.</summary>
public sealed class TQCPData
{
    /// <summary>1 turns the promotion on.</summary>
    public int show_on;
    public TQCPData_DataVersion data_version = new();
    public string? xpm_url;
    public TQCPData_ImageInfo xpm_image_info = new();
}

/// <summary>The version of the pictures; a new one makes them download again.</summary>
public sealed class TQCPData_DataVersion
{
    public int table_version;
}

/// <summary>Where the pictures are: <see cref="url"/> followed directly by a file name.</summary>
public sealed class TQCPData_ImageInfo
{
    public int app_id;
    public string? url;
    public string? icon_name;
    public string? front_popup_name;
    public string? banner_name;
}
