global using Qel;
global using Qel.Audio;
global using Qel.SceneManagement;
global using Qel.Utility;
