namespace halvotek.ov.maptool;

// The lists that open below a palette. Each is a plain palette.

/// <summary>The digging blocks.</summary>
public sealed class MapToolSelectObjectSubMenuCement : MapToolSelectObject;

/// <summary>The numbered chocolates.</summary>
public sealed class MapToolSelectObjectSubMenuNumberChocolate : MapToolSelectObject;

/// <summary>The rail link and the rail pictures.</summary>
public sealed class MapToolSelectObjectSubMenuRail : MapToolSelectObject;

/// <summary>Ribbons and knots, or yarn and buttons.</summary>
public sealed class MapToolSelectObjectSubMenuRibbon : MapToolSelectObject;

/// <summary>The drinks.</summary>
public sealed class MapToolSelectObjectSubMenuSpriteDrink : MapToolSelectObject;

/// <summary>The tunnels.</summary>
public sealed class MapToolSelectObjectSubMenuTunnel : MapToolSelectObject;
