/*
 * Keeps the offers that may step in when the player changes scene, and remembers where the player
 * came from and was heading. The list is built on first use from the types marked with
 * InitializeSceneOfferAttribute, and AddOffer extends it. CheckAllOffers asks a reversed copy
 * through Ask, which turns a failure into a skip, and then records the suspended and the previous
 * scene.
 */
namespace Qel.SceneManagement;

public abstract partial class SceneLoaderBase
{
    /// <summary>Lowest priority first.</summary>
    static List<ISceneOffer>? offers_list;
    /// <summary>
    /// Set when an offer replied ShownNoAds; the next check with another outcome resets it to null.
    /// </summary>
    static string? suspended_scene;
    static string previous_scene = none_scene;

    static List<ISceneOffer> Offers => offers_list ?? InitializeSceneOffers();

    /// <summary>Where the player was heading when an offer stepped in.</summary>
    public static string? GetSuspendedSceneName() => suspended_scene;

    /// <summary>The scene last left, not counting the offers' own.</summary>
    public static string GetPreviousSceneName() => previous_scene;

    public static void AddOffer(ISceneOffer offer)
    {
        if (offer.IsEmpty() || Offers.Contains(offer))
            return;

        // Sorting on each addition keeps the order that HighestFirst relies on. List.Sort is not
        // stable, so offers of equal priority may come in either order.
        Offers.Add(offer);
        Offers.Sort(SortByPriority);
        Channel.Log($"Add Scene Offer: {Describe(offer)}");
    }

    public static void RemoveOffer(ISceneOffer? offer)
    {
        // Reads the field, not Offers, so that a removal does not build the list.
        if (offer is null || offers_list is null)
            return;

        Channel.Log($"Remove Scene Offer: {Describe(offer)}");
        offers_list.Remove(offer);
    }

    public static void RemoveOffers<T>()
    {
        foreach (var offer in HighestFirst(offers_list ?? []).Where(offer => offer is T))
            RemoveOffer(offer);
    }

    /// <summary>
    /// When several match, the one with the lowest priority is returned.
    /// </summary>
    public static T? FindOffer<T>()
        where T : class => Offers.OfType<T>().FirstOrDefault();

    /// <summary>Asks the offers from the highest priority down, until one of them shows itself.</summary>
    public static OfferReply CheckAllOffers(string current_scene, string target_scene)
    {
        Channel.Log(
            Offers.Count == 0
                ? "Check Scene Offers skipped, offers not found"
                : $"Check Scene Offers found: {Offers.Count}"
        );

        // The query is lazy: once an offer shows itself, those below it are not asked. If none
        // does, the result is the zero value of OfferReply.
        var reply = HighestFirst(Offers)
            .Select(offer => Ask(offer, current_scene, target_scene))
            .FirstOrDefault(answer => answer is OfferReply.ShownNoAds or OfferReply.ShowWithAds);

        suspended_scene = reply == OfferReply.ShownNoAds ? target_scene : null;
        TrySetPreviousSceneName(current_scene);
        if (reply == OfferReply.Skipped)
            Channel.Log("All Offers are checked and skipped");
        return reply;
    }

    static OfferReply Ask(ISceneOffer offer, string current_scene, string target_scene)
    {
        try
        {
            // An invalid offer leaves the list for good, while one that throws stays and is asked
            // again at the next check.
            if (!offer.IsValid())
            {
                Channel.Log($"Check Scene Offers removed invalid: {Describe(offer)}");
                Offers.Remove(offer);
                return OfferReply.Skipped;
            }

            var reply = offer.TryShow(current_scene, target_scene);
            if (reply == OfferReply.ShownNoAds)
                Channel.Log($"Scene Offer redirect to {GetTargetSceneName()}: {Describe(offer)}");
            else if (reply == OfferReply.ShowWithAds)
                Channel.Log($"Scene Offer Shown with Ads: {Describe(offer)}");
            return reply;
        }
        catch (Exception failure)
        {
            Channel.Exception("offer", failure);
            return OfferReply.Skipped;
        }
    }

    /// <summary>
    /// On the way from a menu through an offer's scene to a level, leaving the menu stores it, and
    /// leaving the offer's scene changes nothing, so the menu remains the previous scene.
    /// </summary>
    static bool TrySetPreviousSceneName(string scene)
    {
        if (Offers.Any(offer => offer.OfferScene() == scene))
            return false;

        previous_scene = scene;
        return true;
    }

    static List<ISceneOffer> InitializeSceneOffers()
    {
        // The field is set before any offer is created, so a constructor that uses Offers gets
        // this list instead of starting the initialization again.
        var offers = offers_list = new(4);
        foreach (var type in UsedAssemblies.TryGetTypes(UsedAssemblies.custom))
            if (type.IsDefined(typeof(InitializeSceneOfferAttribute), inherit: false))
                Guard("create offer", () => Create(type));

        offers.Sort(SortByPriority);
        Channel.Log($"Initialize Scene Offers count: {offers.Count}");
        return offers;

        // Needs a public constructor without parameters. Guard wraps each call, so one type that
        // fails does not stop the rest.
        void Create(Type type)
        {
            if (Activator.CreateInstance(type) is not ISceneOffer offer)
                Channel.Error($"Offer {type.FullName} are not ISceneOffer");
            else if (!offer.IsEmpty())
                offers.Add(offer);
        }
    }

    /// <summary>
    /// Ascending; turning it round would make HighestFirst ask the lowest priority first.
    /// </summary>
    static int SortByPriority(ISceneOffer x, ISceneOffer y) => x.priority.CompareTo(y.priority);

    /// <summary>A copy, since an offer that is asked may change the list.</summary>
    static ISceneOffer[] HighestFirst(IEnumerable<ISceneOffer> offers) => [.. offers.Reverse()];

    static string Describe(ISceneOffer offer) => $"{offer.GetType().Name}:{offer.OfferScene()}";
}
