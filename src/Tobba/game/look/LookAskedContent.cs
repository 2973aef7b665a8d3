/// <summary>Both faces of every audio toggle: a screen shows only the one that the setting calls for.</summary>
sealed class LookAskedContent : IAskedContent
{
    public IEnumerable<AssetName> Names =>
        from kind in Enum.GetValues<AudioToggle.Toggles>()
        from off in new[] { false, true }
        select new AssetName(AssetKind.Picture, Kit.IconPath(SettingsControls.IconOf(kind, off)));
}
