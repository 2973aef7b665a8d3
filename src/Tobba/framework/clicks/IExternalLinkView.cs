/*
 * The contract of a link that is shown or hidden from outside.
 */
namespace Qel;

public interface IExternalLinkView
{
    bool IsStatic { get; }

    void Show(bool visible);
}

public interface IExternalLink : IExternalLinkView;
