/*
 * Translates StreamGroup to the group index by a plain cast, so the enum's order must match the
 * order of groups in the settings.
 */
using Qel.Audio;

namespace Qel;

public static class AudioHandlerExtensions
{
    public static AudioHandler SetGroup(this AudioHandler handler, StreamGroup group = StreamGroup.FX) =>
        handler.Group((int)group);

    public static AudioHandler Group(this AudioHandler handler, StreamGroup group = StreamGroup.FX) =>
        handler.SetGroup(group);

    public static AudioStreamContainer Container(this StreamGroup type) => AudioControllerBase.GetGroup((int)type);
}
