// Shared by every vertex shader. Positions are relative to the camera, which keeps them exact far down the road.
uniform mat4 uViewProjection;
uniform vec3 uCurvature;
uniform vec2 uFogRange;

float depthInFog(vec3 place) {
  return clamp((length(place) - uFogRange.x) / (uFogRange.y - uFogRange.x), 0.0, 1.0);
}

vec4 project(vec3 place) {
  // The last of the fog sinks, so that a house rises from behind the horizon instead of appearing against the sky.
  float far = max(depthInFog(place) - 0.6, 0.0) / 0.4;
  place.y -= 11.0 * far * far;
  float beyond = max(place.z, 0.0);
  vec4 clip = uViewProjection * vec4(place + uCurvature * beyond * beyond, 1.0);
  // The engine's depth runs from 0 to 1, OpenGL's from -1 to 1.
  clip.z = 2.0 * clip.z - clip.w;
  return clip;
}

float fogAt(vec3 place) {
  float share = depthInFog(place);
  return share * share * (2.0 - share);
}
