global using KVR.Engine;
