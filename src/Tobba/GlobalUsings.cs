global using Qel;
global using Qel.SceneManagement;
global using Qel.Utility;
