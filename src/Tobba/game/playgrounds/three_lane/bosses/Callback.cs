/// <summary>News without details.</summary>
public delegate void Callback();
