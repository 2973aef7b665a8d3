/*
 * Empty subclasses that let the timeline sound types be used under this namespace too.
 */
namespace QelObsolete;

public sealed class AudioPlayClip : Qel.Timeline.AudioPlayClip;

public sealed class AudioPlayName : Qel.Timeline.AudioPlayName;

public sealed class AudioPlayTrack : Qel.Timeline.AudioPlayTrack;
