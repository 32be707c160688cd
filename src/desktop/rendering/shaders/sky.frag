uniform sampler2D uTexture, uSecondTexture;
uniform vec3 uFogColor;
uniform float uShare;
in vec3 vUvAndClearness;
out vec4 oColor;

void main() {
  vec4 sky = texture(uTexture, vUvAndClearness.xy);
#ifdef TWILIGHT
  sky = mix(sky, texture(uSecondTexture, vUvAndClearness.xy), uShare);
#endif
  sky *= vUvAndClearness.z;
  oColor = vec4(sky.rgb + uFogColor * (1.0 - sky.a), 1.0);
}
