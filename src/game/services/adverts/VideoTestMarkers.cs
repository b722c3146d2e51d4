namespace Orvendale.Game;

/// <summary>Marks the tutorial of the advert-video tests. It has no behaviour.</summary>
public sealed class AVITutorialMain : MonoSingleton<AVITutorialMain>;

/// <summary>Marks an advert-video test. It has no behaviour.</summary>
public sealed class AVVideoTest : Component;
