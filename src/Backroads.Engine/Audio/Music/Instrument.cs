using Backroads.Engine.Audio.Synthesis;

namespace Backroads.Engine.Audio.Music;

/// <summary>Sounds one note held for some seconds. It may ring on for longer; a drum ignores both arguments.</summary>
public delegate Wave Instrument(float hertz, float seconds);
