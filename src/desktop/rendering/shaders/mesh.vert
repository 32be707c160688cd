// All light and fog is worked out here: a software driver pays dearly for every instruction per pixel.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aGlowAndGloss;
layout(location = 4) in vec2 aUv;
layout(location = 5) in mat3x4 aPose;
layout(location = 8) in vec4 aTint;

uniform vec3 uTowardsSun, uSunlit, uShade, uFogColor;
uniform vec3 uSurface; // unlit, blended, covers what is behind

out vec4 vColor;
#ifdef TEXTURED
uniform vec4 uUvTransform;
out vec2 vUv;
out vec3 vFog;
#endif

void main() {
  vec3 place = vec4(aPosition, 1.0) * aPose;
  vec3 normal = normalize(vec4(aNormal - 0.5, 0.0) * aPose);
  vec4 paint = aColor * aTint;

  // The light wraps a little round the shade side, so that no face turns flat and dead.
  float sun = smoothstep(-0.45, 0.95, dot(normal, uTowardsSun));
  vec3 light = mix(mix(uShade, uSunlit, sun), vec3(1.0), max(aGlowAndGloss.x, uSurface.x));
  float glint = pow(max(dot(normal, normalize(uTowardsSun - normalize(place))), 0.0), 14.0);
  vec3 lit = paint.rgb * light + uSunlit * glint * aGlowAndGloss.y * 0.55;

  // Solid things turn into the fog's colour; blended ones fade out.
  float fog = fogAt(place);
  float strength = mix(1.0, paint.a, uSurface.y) * (1.0 - fog);
  vec3 haze = uFogColor * fog * (1.0 - uSurface.y);
  vColor = vec4(lit, uSurface.z) * strength;
#ifdef TEXTURED
  vUv = aUv * uUvTransform.xy + uUvTransform.zw;
  vFog = haze;
#else
  vColor.rgb += haze;
#endif
  gl_Position = project(place);
}
