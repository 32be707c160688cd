in vec4 vColor;
#ifdef TEXTURED
uniform sampler2D uTexture;
in vec2 vUv;
in vec3 vFog;
#endif
out vec4 oColor;

void main() {
#ifdef TEXTURED
  oColor = vColor * texture(uTexture, vUv) + vec4(vFog, 0.0);
#else
  oColor = vColor;
#endif
}
