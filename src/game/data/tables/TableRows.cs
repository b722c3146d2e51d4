namespace Orvendale.Game;

// The rows of the small tables. Their field names are the JSON keys of the files.

/// <summary>One offer of the coin shop.</summary>
public sealed class PacketDataSpecCoin
{
    public int coin;
    public int lid;

    /// <summary>The badge: 0 none, 1 most popular, 2 best value.</summary>
    public int mark;
    public float price;

    /// <summary>How much more the offer gives, in percent.</summary>
    public float rate;

    /// <summary>0 keeps the offer out of the shop.</summary>
    public int view;
    public int secret_sale_add;
    public int coin_shop_add;
}

/// <summary>One option.</summary>
public sealed class PacketDataOption
{
    public string? option_id;
    public string? option_value;
}

/// <summary>One text of a language.</summary>
public sealed class PacketDataLanguageData
{
    public string? lang_key;
    public string? lang_value;
}

/// <summary>The version of one table: "coin", "item", "game", "map" or "option".</summary>
public sealed class PacketDataTableVersion
{
    public int seq;
    public string? table_name;
    public int table_version;
}

/// <summary>One offer of the in-game item store.</summary>
public sealed class PacketDataSpecItemData(int iid, int normal_cnt, int normal_price, int sale_rate, int mark)
{
    public int iid = iid;
    public int normal_cnt = normal_cnt;
    public int normal_price = normal_price;
    public int mark = mark;
    public int sale_rate = sale_rate;
}
